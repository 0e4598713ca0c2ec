/*
 * Shows a level's picture, name and description on a pickable row. Init also keeps the level,
 * because the screen finds rows by its name and reads the accepted level back from the selected
 * row.
 */
namespace Core.Courses;

/// <summary>A level at which the learner can join a bootcamp.</summary>
public sealed class LevelItem : PickableRow
{
    private readonly ImagePlayer image;
    private readonly Label levelName;
    private readonly Label description;

    public LevelItem(Node node)
        : base(node) =>
        Face.AddAll([
            image = WholePhoto().Sized(150),
            Column(Space.XS, levelName = Heading().Plain(), description = Note().Plain()).Share(),
        ]);

    public LevelModel level { get; private set; } = new();

    public void Init(LevelModel level)
    {
        this.level = level;
        image.Load(level.imageUrl);
        (levelName.Text, description.Text) = (level.name, level.description);
    }
}
