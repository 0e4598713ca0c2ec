namespace Core.Courses;

/// <summary>
/// A row that opens one of a course's web pages. A resource without a picture shows a book in its place; any other
/// part that it lacks takes no room.
/// </summary>
public sealed class ResourceItem : Component
{
    private const float PictureSize = 180;

    private readonly Label title;
    private readonly Label description;
    private readonly ImagePlayer image;
    private readonly Node standIn;
    private readonly Picture linkMark;
    private string url = "";

    public ResourceItem(Node node)
        : base(node)
    {
        var face = ListRow(
            Stack(
                image = Photo().Sized(PictureSize),
                standIn = IconTile(Icons.Colored.BookOpen, Tone.PrimarySlight, PictureSize).Hidden()
            ),
            Column(Space.XS, title = Strong().Plain(), description = Note().Plain()),
            linkMark = Icon(Icons.Open, Tone.Disabled, 48)
        );
        node.Holds(Raised(face.Padded(Space.L), OnClick));
    }

    public void Init(CourseResource resource)
    {
        url = resource.Url;
        title.Saying(resource.Name).Shown(resource.Name != "");
        description.Saying(resource.Description).Shown(resource.Description != "");
        linkMark.Shown(url != "");
        var hasPicture = !string.IsNullOrEmpty(resource.ImageUrl);
        standIn.Shown(!hasPicture);
        if (hasPicture)
            image.Load(resource.ImageUrl);
        else
            image.Hidden();
    }

    public void OnClick()
    {
        if (url != "")
            Host.Current.OpenWebPage(url);
    }
}
