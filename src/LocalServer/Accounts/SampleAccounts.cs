/*
 * Creates a learner of a given sample kind through Learners, first as a bare row and then, for all
 * kinds but New, with a filled-in profile. The kind decides the name, and the name decides the
 * sign-in address. Repeated calls for one kind succeed because each takes the next free address.
 */
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Goals;
using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer.Accounts;

/// <summary>Makes the accounts of sample learners. Their history comes from each area's <see cref="Area.Furnish"/>.</summary>
internal sealed class SampleAccounts(ServerContext context)
{
    /// <summary>The onboarded account that every data folder has, with something to see on each screen.</summary>
    public const string DemoAddress = "ana@quorvel.example";

    private readonly Learners learners = new(context);

    public Learner Create(SampleLearner kind)
    {
        var name = NameOf(kind);
        var learner = learners.Create(kind == SampleLearner.Guest ? null : FreeAddress(name));
        // A New learner stops here with the bare row, so onboarding is still ahead. Its name has
        // served only to form the address.
        if (kind == SampleLearner.New)
            return learner;

        var onboarding = context.Content.Onboarding;
        // A Guest gets a profile too, but stays a guest because it has no address or Apple id.
        return learners.Save(
            learner with
            {
                FullName = name,
                Country = "MX",
                AvatarId = onboarding.Avatars.FirstOrDefault()?.Id,
                PurposeId = onboarding.Purposes.FirstOrDefault()?.Id,
                SourceId = onboarding.Sources.FirstOrDefault()?.Id,
                GoalId = DailyGoal.Casual.Id,
                GoalDescription = "Casual",
                LastCourseId = learner.CourseId,
                OnboardingCompleted = true,
                IsDeveloper = kind == SampleLearner.Developer,
            }
        );
    }

    private static string NameOf(SampleLearner kind) =>
        kind switch
        {
            SampleLearner.New => "Noa Ferreira",
            SampleLearner.Guest => "Gabi Luna",
            SampleLearner.HalfWay => "Marta Ibarra",
            SampleLearner.Graduate => "Rafael Costa",
            SampleLearner.Developer => "Devi Rao",
            _ => "Ana Torres",
        };

    /// <summary>
    /// Numbers the address from the second on: ana, then ana2, then ana3. The user part is in lower
    /// case, as Learner.Email requires.
    /// </summary>
    private string FreeAddress(string name)
    {
        var user = name.Split(' ')[0].ToLowerInvariant();
        return Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{user}{(number == 1 ? "" : number)}@quorvel.example")
            .First(address => learners.FindByEmail(address) is null);
    }
}
