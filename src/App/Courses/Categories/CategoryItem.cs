/*
 * Folds a group of cards with a press on their title. Init hands over the cards and their open
 * height; until then a press only turns the arrow. OpenCourses and CloseCourses both run Fold,
 * which moves the arrow, the heights and the opacity in one tween, and they differ in when the
 * cards are shown or hidden.
 */
namespace Core.Courses;

/// <summary>A category's title, which folds the cards below it open and shut.</summary>
public sealed class CategoryItem : Component
{
    private const float OpenRotation = -90;
    private const float ClosedRotation = 90;

    /// <summary>The cards are nearly opaque long before they have their full height.</summary>
    private const float FadePower = 1f / 6;

    private readonly Label title;
    private readonly Picture arrow;
    private IReadOnlyList<CourseItem> catCourses = [];
    private float finalSize;
    private Tween? anim;

    public CategoryItem(Node node)
        : base(node)
    {
        node.Holds(ListRow(null, title = Heading().Plain(), arrow = Icon(Icons.ChevronRight)))
            .OnClick(Toggle)
            .TabStop(Radius.Control);
        // Matches isOpen, which starts as true.
        arrow.Node.Rotation = OpenRotation;
    }

    public bool isOpen { get; private set; } = true;

    /// <summary>Takes the cards that it folds, and how high each is when open.</summary>
    public void Init(IReadOnlyList<CourseItem> catCourses, float finalSize) =>
        (this.catCourses, this.finalSize) = (catCourses, finalSize);

    public void SetTitle(string text)
    {
        title.Text = text;
        Clips.Fade.Show.DoAnimation(this, additive: true);
    }

    public void Toggle()
    {
        if (isOpen)
            CloseCourses();
        else
            OpenCourses();
    }

    public void OpenCourses()
    {
        // Cards are shown before they grow, and on closing hidden only once they have shrunk, or
        // the movement would not be seen.
        ShowCards(true);
        Fold(open: true);
    }

    public void CloseCourses() => Fold(open: false).OnComplete(() => ShowCards(false));

    private void ShowCards(bool shown)
    {
        foreach (var card in catCourses)
            card.Shown(shown);
    }

    private Tween Fold(bool open)
    {
        // Set at the start of the movement, so a press halfway turns it round.
        isOpen = open;
        anim?.Kill();
        // The first card's height stands for all. Starting from the present height and rotation
        // keeps a reversed fold from jumping; no card or no set height counts as 0.
        var height = catCourses is [var first, ..] ? first.Node.Layout.Height ?? 0 : 0;
        var rotation = arrow.Node.Rotation;
        return anim = TweenUtilities.Do(Step, Motion.Entrance).OwnedBy(this);

        void Step(float t)
        {
            arrow.Node.Rotation = Maths.Lerp(rotation, open ? OpenRotation : ClosedRotation, t);
            // At t = 0.5 the fade is about 0.89. Opening to 600 from 0, a card is then 300 high
            // with alpha 0.89; closing, its alpha is already down to 0.11.
            var fade = MathF.Pow(t, FadePower);
            foreach (var card in catCourses)
                card.High(Maths.Lerp(height, open ? finalSize : 0, t)).Node.Alpha = open ? fade : 1 - fade;
        }
    }
}
