/*
 * Lays out a picture and its text once and leaves the content to Init, which the course page calls
 * right after creating each row.
 */
namespace Core.Courses;

/// <summary>One thing that a course gives, beside its picture.</summary>
public sealed class CourseBenefitItem : Component
{
    private readonly ImagePlayer icon;
    private readonly Label description;

    public CourseBenefitItem(Node node)
        : base(node) =>
        node.Holds(Row(Space.L, icon = WholePhoto().Sized(84), description = Body().Plain().Share()))
            .Padded(0, Space.XS);

    public void Init(string? imageUrl, string description)
    {
        icon.Load(imageUrl);
        this.description.Text = description;
    }
}
