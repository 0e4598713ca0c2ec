namespace Core.Courses;

/// <summary>The four goals that a learner can choose from.</summary>
public static class DailyGoals
{
    /// <summary>New records, named in the present language, from the lightest goal to the hardest.</summary>
    public static GoalModel[] All() =>
        [
            Goal("5bba87f8-fdf9-42b5-9c33-896f9a01e5cd", Keys.casual, 100),
            Goal("f1680c38-6586-465f-abf7-e0139afbc4e6", Keys.regular, 200),
            Goal("b3a77d74-d5e3-4e8e-96e2-5f577151ba4c", Keys.excited, 300),
            Goal("71e0f4ec-3295-43a0-aa2a-b640e99f12d7", Keys.pro, 400),
        ];

    /// <summary>About how long it takes to earn so many points: three minutes for every full twenty.</summary>
    public static int MinutesFor(int points) => points / 20 * 3;

    /// <summary>Keeps the choice on the device. Telling the server is the caller's part.</summary>
    public static void Store(GoalModel goal)
    {
        DataManager.user?.dailyGoal = goal;
        DataManager.goalId = goal.id;
    }

    private static GoalModel Goal(string id, string nameKey, int points) =>
        new()
        {
            id = id,
            description = Writing.Title(i18n.Translate(nameKey)),
            value = points,
        };
}
