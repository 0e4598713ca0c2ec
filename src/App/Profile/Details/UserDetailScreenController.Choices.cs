/*
 * Shows the avatar, goal, purpose and source, and opens the screens that change them. The setters
 * serve both Show, with the stored values, and the callbacks, with a new choice. Purpose and
 * source share Pick, whose callback updates the loaded user and then the form.
 */
namespace Core.Profile;

// The parts of the account that other screens change: avatar, goal, categories, purpose and source.
public sealed partial class UserDetailScreenController
{
    public void SetupAvatar(Texture? texture)
    {
        if (texture is null)
            avatar.ShowMissing();
        else
            avatar.Setup(texture);
    }

    public void OpenAvatarScreen() =>
        Screens.Avatars.Open(texture =>
        {
            // Null comes from confirming without a chosen tile. SetupAvatar would take it for a
            // missing picture and replace the portrait.
            if (texture is not null)
                SetupAvatar(texture);
        });

    public void SetDailyGoal(GoalModel? goal)
    {
        var title = i18n.Translate(Keys.daily_goal);
        goalTitle.Text = goal is null ? title : $"{title}: {goal.description} - {goal.value}";
        goalButton.text.Translated(goal is null ? Keys.daily_goal_choose : Keys.daily_goal_change);
    }

    public void SetPurpose(PurposeModel? purpose)
    {
        // The tile and the button take turns: exactly one of them is shown.
        purposeItem.Shown(purpose is not null);
        purposeButton.Shown(purpose is null);
        if (purpose is not null)
            purposeItem.Init(purpose.name, null, purpose.id, purpose.image, purpose.color, ChangePurpose);
    }

    public void SetOrigin(OriginModel? origin)
    {
        originItem.Shown(origin is not null);
        originButton.Shown(origin is null);
        if (origin is not null)
            originItem.Init(origin.title, null, origin.id, origin.imageUrl, origin.color, ChangeSource);
    }

    public void ChangeDailyGoal() => Screens.Goal.Open();

    public void ChangeCourseCategories() => Screens.CourseCategories.Open();

    public void ChangePurpose() =>
        Pick(
            Screens.purposeSelection,
            purpose =>
            {
                // Without a loaded user this assignment is skipped, while the form still shows the
                // choice.
                DataManager.user?.appPurposeViewModel = purpose;
                SetPurpose(purpose);
            }
        );

    public void ChangeSource() =>
        Pick(
            Screens.originSelection,
            origin =>
            {
                DataManager.user?.userSource = origin;
                SetOrigin(origin);
            }
        );

    private static void Pick<TChoice>(SingleChoiceStep<TChoice> picker, Action<TChoice> use)
        where TChoice : class
    {
        // Replaces the handler of an earlier opening, so that one choice isn't applied twice.
        // Continuing with nothing selected just closes the picker.
        picker.onContinue = () =>
        {
            if (picker.lastSelected is { } choice)
                use(choice);
            picker.Close();
        };
        picker.Open();
    }
}
