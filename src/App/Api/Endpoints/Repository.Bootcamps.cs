/*
 * Builds one request per method and passes it to the shared Get or Put helper, whose WaitRequest
 * goes straight back to the caller. Replies reach the caller through its setter, as a nullable
 * model or array. The learner is named by an argument here, not by Me.
 */
namespace Core.Networking;

// Bootcamps, with their levels, groups and benefits.
public static partial class Repository
{
    public static WaitRequest GetBootcamp(
        Component? caller,
        string? courseId,
        Action<BootcampModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"bootcamps/{courseId}", setter, settings);

    public static WaitRequest GetBootcampLevels(
        Component? caller,
        string? bootcampId,
        Action<LevelModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"bootcamps/{bootcampId}/levels", setter, settings);

    public static WaitRequest GetBootcampGroups(
        Component? caller,
        string? bootcampId,
        string? studentId,
        Action<BootcampGroupModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"bootcamps/{bootcampId}/groups/{studentId}", setter, settings);

    /// <summary>
    /// Learner, course and level all travel in the body, so the address is the same for everyone.
    /// The body's properties take their names from the parameters: renaming a parameter renames
    /// what is sent.
    /// </summary>
    public static WaitRequest PutUserBootcampLevel(
        Component? caller,
        string? userId,
        string? courseId,
        string? level,
        RequestSettings settings
    ) =>
        Put(
            caller,
            $"courses/userlevel",
            new
            {
                userId,
                courseId,
                level,
            },
            settings
        );

    public static WaitRequest GetProductBenefits(
        Component? caller,
        string? productId,
        Action<BenefitModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"products/{productId}/benefits", setter, settings);
}
