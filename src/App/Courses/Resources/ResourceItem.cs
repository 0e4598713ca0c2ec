namespace Core.Courses;

/// <summary>A row that opens one of a course's web pages. What the resource lacks takes no room.</summary>
public sealed class ResourceItem : Component
{
    private const float TopPaddingWithoutPicture = 25;

    private readonly Label title;
    private readonly Label description;
    private readonly ImagePlayer image;
    private readonly Node face;
    private readonly Picture linkMark;
    private string url = "";

    public ResourceItem(Node node)
        : base(node)
    {
        face = ListRow(
            image = Photo().Sized(180),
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
        if (!string.IsNullOrEmpty(resource.ImageUrl))
        {
            image.Load(resource.ImageUrl);
            return;
        }
        image.Hidden();
        face.Padded(Insets.All(Space.L) with { Top = TopPaddingWithoutPicture });
    }

    public void OnClick()
    {
        if (url != "")
            Host.Current.OpenWebPage(url);
    }
}
