namespace Core.Startup;

/// <summary>What the carousel's pages share: a picture over a title and a few words, which come in as the page does.</summary>
public abstract class CarouselPage : Component
{
    protected const float HeroSize = 800;
    protected const float PictureSize = 560;
    private const float DistantScale = 0.6f;

    private readonly Node textsLayout;

    protected CarouselPage(Node node)
        : base(node) =>
        node.Holds(
            Column(
                    Space.XXL,
                    Hero = Stack().Sized(HeroSize).Placed(Align.Center),
                    textsLayout = Column(
                            Space.M,
                            Title = Display().Plain().Centered(),
                            Description = Body().Plain().Tinted(Tone.SecondText).Centered()
                        )
                        .AtLeast(height: 300)
                )
                .Aligned(y: Align.Center)
                .Padded(Space.Gutter + Space.M, 0)
        );

    public int Order { get; private set; }

    public Label Title { get; }

    public Label Description { get; }

    /// <summary>The square that holds the page's picture.</summary>
    protected Node Hero { get; }

    /// <summary>Poses the page: 0 when it is a whole page away, 1 when it is in the middle of the view.</summary>
    public virtual void Pose(float entered)
    {
        Hero.Scale = new Vector2(Maths.Lerp(DistantScale, 1, entered));
        textsLayout.Alpha = entered;
    }

    protected void Fill(int order, string title, string description) =>
        (Order, Title.Text, Description.Text) = (order, title, description);
}
