/*
 * Greets the learner with the configured name and plays the configured welcome video, with a
 * button that runs the inherited Continue. The constructor only lays out the page; Open fills in
 * the title and the video, since both depend on the configuration at that time.
 */
namespace Core.Startup;

/// <summary>The wizard's last step, which greets the learner with a video.</summary>
public sealed class VideoWelcomingScreen : WelcomingStepScreen
{
    private readonly Label title;
    private readonly NiceVideoPlayer videoPlayer;

    public VideoWelcomingScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    Spacer(),
                    Halo(petImage = AxoSpawner(Mascot.Cheer, PetSize)),
                    title = Display().Plain().Centered(),
                    Body(Keys.initial_video_description).Tinted(Tone.SecondText).Centered(),
                    videoPlayer = Video().Margin(new Insets(Top: Space.M)),
                    Spacer()
                ),
                Footer(Button(Keys.to_continue, Continue))
            )
        );

    public override void Open()
    {
        // May be null, so each value read from it below has a fallback.
        var configuration = DataManager.appConfigurations;
        title.SetTranslate(Keys.initial_video_title, configuration?.name ?? "");
        base.Open();
        // Starts playback at once, so it is called after the base has opened the step.
        videoPlayer.Setup(
            configuration?.welcomingVideoUrl ?? "",
            configuration?.welcomingVideoProvider ?? VideoProvider.None,
            startPlaying: true
        );
    }
}
