/*
 * Brings the learners in the database and the classmates from the content together as one kind of
 * Member, so that rankings and profiles can treat them alike. All and Find build members through
 * the two Of methods. PointsBetween and HasEarned look at the Classmate property to tell the kinds
 * apart. A classmate's daily points come from a Random seeded with the day and the whole score, so
 * repeated calls agree: with 1,200 points, each day yields the same number from 0 to 30.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Goals;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Community;

/// <summary>Everyone who can be ranked, and what they have done.</summary>
internal sealed class Members(ServerContext context)
{
    private const int DaysAsNewcomer = 30;
    private const int MostPointsOfNewClassmate = 300;

    /// <summary>A classmate's points of a day are up to their whole score divided by this.</summary>
    private const int ClassmatePace = 40;

    private readonly PointsLedger ledger = new(context.Database);

    /// <summary>
    /// The spreads run at once, so the caller gets a finished list and can go through it repeatedly
    /// without new queries. Building it asks the ledger for the score of each learner.
    /// </summary>
    public IEnumerable<Member> All() =>
        [
            .. context.Database.Query<Learner>("SELECT * FROM learners").Select(Of),
            .. context.Content.Classmates.Select(Of),
        ];

    /// <summary>
    /// Accounts come first, so a classmate is found only when no learner has the identifier.
    /// </summary>
    public Member? Find(string id) =>
        new Learners(context).Find(id) is { } learner
            ? Of(learner)
            : context.Content.Classmates.Where(mate => mate.Id == id).Select(Of).FirstOrDefault();

    public Member Require(string id) => Find(id) ?? throw ContentLookup.Unknown("learner");

    /// <summary>Those whom a learner invited, or was invited by.</summary>
    public HashSet<string> FriendsOf(string id) =>
        [
            .. context.Database.Query<string>(
                """
                SELECT learner_id FROM invitations WHERE inviter_id = @id
                UNION SELECT inviter_id FROM invitations WHERE learner_id = @id
                """,
                new { id }
            ),
        ];

    /// <summary>The points of a run of days, both ends included. Classmates study on, so that no week is empty.</summary>
    public int PointsBetween(Member member, DateOnly first, DateOnly last) =>
        member.Classmate is { } mate
            ? Enumerable
                .Range(first.DayNumber, last.DayNumber - first.DayNumber + 1)
                .Sum(day => new Random(day ^ mate.Points).Next(mate.Points / ClassmatePace + 1))
            : context.Database.Scalar<int>(
                "SELECT coalesce(sum(points), 0) FROM point_awards WHERE learner_id = @Id AND day BETWEEN @first AND @last",
                new
                {
                    member.Id,
                    first = first.DayNumber,
                    last = last.DayNumber,
                }
            );

    /// <summary>
    /// Reaching the target exactly is enough. The member must carry the whole score, not a copy
    /// with a period's points. Categories other than Points and Streak are measured by invitations
    /// sent, and a new category would be too until it has its own arm.
    /// </summary>
    public bool HasEarned(Member member, Achievement achievement, DateOnly today) =>
        achievement.Target
        <= achievement.Category switch
        {
            AchievementCategory.Points => member.Score,
            AchievementCategory.Streak => member.Classmate?.Streak ?? ledger.StreakOf(member.Id, today).Best,
            _ => context.Database.Scalar<int>(
                "SELECT count(*) FROM invitations WHERE inviter_id = @Id",
                new { member.Id }
            ),
        };

    /// <summary>
    /// A learner is new for 30 days after CreatedAt, measured to the moment and not by calendar
    /// day.
    /// </summary>
    private Member Of(Learner learner) =>
        new(
            learner.Id,
            learner.FullName,
            new AccountView(context).PictureOf(learner),
            learner.CourseId,
            ledger.Score(learner.Id),
            IsNew: learner.CreatedAt > context.Clock.UtcNow.AddDays(-DaysAsNewcomer)
        );

    /// <summary>
    /// A classmate is judged new by score instead of by a creation time: 300 points is new, 301 is
    /// not.
    /// </summary>
    private static Member Of(Classmate mate) =>
        new(
            mate.Id,
            mate.Name,
            mate.Picture,
            mate.CourseId,
            mate.Points,
            IsNew: mate.Points <= MostPointsOfNewClassmate
        )
        {
            Classmate = mate,
        };
}
