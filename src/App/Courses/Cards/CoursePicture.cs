namespace Core.Courses;

/// <summary>A course's picture: its icon on a disc, or a scene that reaches the edges. The ground is its holder's.</summary>
public sealed class CoursePicture : Component
{
    private const float Disc = 208;

    private readonly Node plainFrame;
    private readonly ImagePlayer image;
    private readonly Mask sceneFrame;
    private readonly NetworkImage backgroundImage = new(new Node("Scene"));

    public CoursePicture(Node node)
        : base(node)
    {
        node.Holds(
            plainFrame = Stack(image = WholePhoto().Sized(Disc * 0.64f))
                .Filled(Tone.Card, Radius.Round)
                .Sized(Disc),
            sceneFrame = new Mask(Area(backgroundImage).Hidden())
        );
        image.StandIn = Icons.Colored.BookOpen;
        node.TakesPointer = false;
    }

    public Texture? texture { get; private set; }

    /// <summary>Rounds the scene.</summary>
    public Corners Corners
    {
        get => sceneFrame.Corners;
        set => sceneFrame.Corners = value;
    }

    /// <summary>The course's own colour, or the theme's accent when it has none that can be read.</summary>
    public static Color ColorOf(CourseModel course) =>
        Color.TryParse("#" + course.ColorTheme, out var color) ? color : Tone.Accent.Now();

    /// <summary>Fetches the course's scene, or its icon when it has none. The disc waits for either. True for a scene.</summary>
    public bool Load(CourseModel course)
    {
        var isScene = !string.IsNullOrEmpty(course.BackgroundImageUrl);
        Log.Info("Loading Texture from " + (isScene ? course.BackgroundImageUrl : course.ImageUrl));
        Use(scene: false, null);
        if (isScene)
            image.Load(course.BackgroundImageUrl, SetupBackgroundImage);
        else
            image.Load(
                course.Id is "" ? null : Repository.GetCourseImageUrl(course.Id),
                icon => texture = icon
            );
        return isScene;
    }

    public void SetupImage(Texture texture)
    {
        Use(scene: false, texture);
        image.Setup(texture);
    }

    public void SetupBackgroundImage(Texture texture)
    {
        Use(scene: true, texture);
        backgroundImage.Setup(texture);
    }

    private void Use(bool scene, Texture? shown)
    {
        plainFrame.Shown(!scene);
        sceneFrame.Shown(scene);
        texture = shown;
    }
}
