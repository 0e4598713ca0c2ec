using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Goals;

/// <summary>
/// One of the four daily goals. The app knows their identifiers by heart, and names them as these do, in title case.
/// </summary>
internal sealed record DailyGoal(string Id, int Points, Text Name)
{
    public static readonly DailyGoal Casual = new(
        "5bba87f8-fdf9-42b5-9c33-896f9a01e5cd",
        100,
        new("Casual", "Relajado", "Leve")
    );

    private static readonly DailyGoal[] All =
    [
        Casual,
        new("f1680c38-6586-465f-abf7-e0139afbc4e6", 200, new("Regular", "Constante", "Regular")),
        new("b3a77d74-d5e3-4e8e-96e2-5f577151ba4c", 300, new("Serious", "En Serio", "Pra Valer")),
        new("71e0f4ec-3295-43a0-aa2a-b640e99f12d7", 400, new("Pro", "Pro", "Pro")),
    ];

    public static DailyGoal? Find(string? id) =>
        Array.Find(All, goal => goal.Id.Equals(id, StringComparison.OrdinalIgnoreCase));
}
