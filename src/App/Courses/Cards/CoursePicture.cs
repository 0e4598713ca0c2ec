namespace Core.Courses;

/// <summary>A course's picture: its icon on a disc, or a scene that reaches the edges. The ground is its holder's.</summary>
public sealed class CoursePicture : Component
{
    private const float Disc = 208;

    private readonly Node plainFrame;
    private readonly ImagePlayer image;
    private readonly ImagePlayer backgroundImage;

    public CoursePicture(Node node)
        : base(node)
    {
        node.Holds(
            plainFrame = Stack(image = WholePhoto().Sized(Disc * 0.64f))
                .Filled(Tone.Card, Radius.Round)
                .Sized(Disc),
            backgroundImage = Photo().Hidden()
        );
        image.StandIn = backgroundImage.StandIn = Icons.Colored.BookOpen;
        node.TakesPointer = false;
    }

    public Texture? texture => plainFrame.Active ? image.texture : backgroundImage.texture;

    /// <summary>Rounds the scene.</summary>
    public Corners Corners
    {
        get => backgroundImage.Corners;
        set => backgroundImage.Corners = value;
    }

    /// <summary>The course's own colour, or the theme's accent when it has none that can be read.</summary>
    public static Color ColorOf(CourseModel course) =>
        Color.TryParse("#" + course.ColorTheme, out var color) ? color : Tone.Accent.Now();

    /// <summary>Fetches the course's scene, or its icon when it has none. True for a scene.</summary>
    public bool Load(CourseModel course)
    {
        var isScene = !string.IsNullOrEmpty(course.BackgroundImageUrl);
        Log.Info("Loading Texture from " + (isScene ? course.BackgroundImageUrl : course.ImageUrl));
        var icon = course.Id is "" ? null : Repository.GetCourseImageUrl(course.Id);
        Use(isScene).Load(isScene ? course.BackgroundImageUrl : icon);
        return isScene;
    }

    public void SetupImage(Texture texture) => Use(scene: false).Setup(texture);

    public void SetupBackgroundImage(Texture texture) => Use(scene: true).Setup(texture);

    private ImagePlayer Use(bool scene)
    {
        plainFrame.Shown(!scene);
        backgroundImage.Shown(scene);
        return scene ? backgroundImage : image;
    }
}
