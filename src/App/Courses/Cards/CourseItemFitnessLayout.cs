namespace Core.Courses;

/// <summary>A course's card in the fitness layout: wide and low, with its picture beside its name and progress.</summary>
public sealed class CourseItemFitnessLayout : CourseCard
{
    public const float Height = 360;

    public CourseItemFitnessLayout(Node node)
        : base(node, withProgress: true)
    {
        var content = Column(
                Space.XS,
                title.Lines(2).Margin(new Insets(Right: Space.XXL)),
                description.Lines(2),
                Spacer(),
                ProgressRow
            )
            .Padded(Space.L)
            .Filled(Tone.Card, Radius.Card - Space.XS);
        picture.Corners = Radius.Card - Space.XS;
        Face.AddAll(
            Row(Space.XS, picture.Wide(280), content.Share()).Aligned(y: Align.Stretch).Padded(Space.XS),
            Badges.Pinned(0, 0, new Vector2(Space.M)),
            creatorButton.Pinned(1, 1, new Vector2(-Space.XS))
        );
        node.High(Height);
    }

    public override float AspectRatio => 2.4f;

    public void Init(CourseModel course, Action<CourseModel>? action, bool showInfoButton) =>
        Fill(course, action, showInfoButton);

    public override void Dress(CourseModel course)
    {
        SetColor(CoursePicture.ColorOf(course));
        picture.Load(course);
    }

    public override void SetupImage(Texture texture) => picture.Shown(true).SetupBackgroundImage(texture);

    /// <summary>This card has no picture that reaches its edges, so it only keeps the texture.</summary>
    public override void SetupBackgroundImage(Texture texture) =>
        picture.Hidden().SetupBackgroundImage(texture);

    public override void SetBackgroundStyle() =>
        button.SetupColors(animate: false, Tone.Ground.Now(), Tone.PrimaryDark.Now(), Tone.Text.Now());
}
