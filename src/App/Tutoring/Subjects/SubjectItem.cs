/*
 * Lays out a subject's picture and name in one row, whose frame the constructor settles once; Init
 * fills the row afterwards.
 */
namespace Core.Tutoring;

/// <summary>A subject with its picture: a button where one is picked, a plain tag elsewhere.</summary>
public sealed class SubjectItem : Component
{
    private readonly Label subjectName;
    private readonly ImagePlayer image;

    public SubjectItem(Node node, Action? onClick = null)
        : base(node)
    {
        var face = Row(Space.M, image = WholePhoto().Sized(68), subjectName = Subheading().Plain().OneLine());
        // Without an action the row is padded on a flat card; with one it becomes the face of a
        // button.
        if (onClick is null)
            node.Holds(face.Padded(Space.M, Space.S)).OnCard(Radius.Control, raised: false);
        else
            node.Holds(Raised(face.Padded(Space.L, 0), onClick, NiceButton.Style.PrimaryOptional))
                .High(Sizes.Button);
    }

    public void Init(string subject, string? imageUrl)
    {
        subjectName.Text = subject;
        image.Load(imageUrl);
    }
}
