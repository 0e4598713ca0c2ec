/*
 * Builds the page where a goal is chosen and keeps the parts that the rest of the class fills in.
 * The title, the rows of the group and the button's words are left blank here, because Setup
 * writes them at each opening.
 */
namespace Core.Courses;

public sealed partial class GoalScreenController
{
    private readonly Label titleText;
    private readonly AssetSpawner pet;
    private readonly ToggleGroup tgroup;
    private readonly NiceButton continueButton;

    public GoalScreenController(Node node)
        : base(node)
    {
        var header = TitleBar(onBack: CloseBtnHandler);
        titleText = header.Title;
        node.Add(
            Page(
                header,
                PageBody(
                    Spacer(),
                    PetSaying(
                        pet = Pet(SpecificKeys.goal_screen_avatar, 400),
                        Body(Keys.daily_goal_pet_phrase)
                    ),
                    tgroup = OneOf(Column(Space.M)),
                    Note(Keys.daily_goal_help).Centered(),
                    Spacer(2)
                ),
                Footer(continueButton = Button(null, Continue))
            )
        );
    }
}
