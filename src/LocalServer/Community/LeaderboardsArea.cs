/*
 * Serves the list of boards, a learner's position on a board and the pages of a board. Position
 * and PageOfRows both rely on Standings, which picks the board from the "option" query, recomputes
 * scores for boards of a period and sorts the members. Sharing that order keeps a learner's
 * position in step with the pages that the same learner sees.
 */
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Community;

/// <summary>Ranks learners by their points. Positions count from 1, and pages from 0.</summary>
internal sealed class LeaderboardsArea(ServerContext context) : Area
{
    private const int DaysInWeek = 7;

    private readonly Members members = new(context);

    /// <summary>The app also knows 5 and 7, for contests and classrooms, of which this server has none.</summary>
    private enum Board
    {
        Global = 0,
        ThisWeek = 1,
        ThisMonth = 2,
        Friends = 3,
        LastWeek = 4,
        MyCourse = 6,
        NewUsers = 8,
    }

    public override void Map(Routes routes)
    {
        // The reply is made from the enum itself, so a new member is announced at once and needs
        // an arm in Standings, or its board throws.
        routes.Api.Get(
            "leaderboards/{userId}",
            _ => Reply.Json(Enum.GetValues<Board>().Select(board => (int)board))
        );
        routes.Api.Get("leaderboards/{userId}/position", Position);
        routes.Api.Get("accounts/leaderboards", PageOfRows);
    }

    /// <summary>
    /// FindIndex gives -1 for a learner who is not on the board, such as an older one on NewUsers;
    /// adding 1 makes that 0, which no ranked learner can have.
    /// </summary>
    private Reply Position(Call call) =>
        Reply.Json(
            new
            {
                position = Standings(call, call["userId"]).FindIndex(member => member.Id == call["userId"])
                    + 1,
            }
        );

    private Reply PageOfRows(Call call) =>
        Reply.Json(
            call.Page(firstPage: 0, "sizepage")
                .Of(Standings(call, call.CallerId ?? ""))
                .Select(member => new
                {
                    member.Id,
                    FullName = member.Name,
                    ImageUrl = member.Picture is null ? null : context.Url(member.Picture),
                    member.Score,
                })
        );

    /// <summary>The board as a learner sees it, best first. Equal scores go by identifier, so that pages never overlap.</summary>
    private List<Member> Standings(Call call, string learnerId)
    {
        var (me, everyone, today) = (members.Require(learnerId), members.All(), call.Now.Day);
        // DayOfWeek counts Sunday as 0, so this steps back to Monday: Wednesday gives (3 + 6) % 7
        // = 2 days, Monday 0 and Sunday 6.
        var monday = today.AddDays(-(((int)today.DayOfWeek + DaysInWeek - 1) % DaysInWeek));
        // Without an option the board is the global one. On the 15th the month starts 1 - 15 = -14
        // days away, on the 1st. Friends includes the learner too, and learners without a course
        // are ranked with others who have none.
        var ranked = (Board)(call.QueryInt("option") ?? 0) switch
        {
            Board.Global => everyone,
            Board.ThisWeek => Between(monday, today),
            Board.ThisMonth => Between(today.AddDays(1 - today.Day), today),
            Board.LastWeek => Between(monday.AddDays(-DaysInWeek), monday.AddDays(-1)),
            Board.Friends => everyone.IntersectBy([me.Id, .. members.FriendsOf(me.Id)], member => member.Id),
            Board.MyCourse => everyone.Where(member => member.CourseId == me.CourseId),
            Board.NewUsers => everyone.Where(member => member.IsNew),
            _ => throw ContentLookup.Unknown("leaderboard"),
        };
        return
        [
            .. ranked
                .OrderByDescending(member => member.Score)
                .ThenBy(member => member.Id, StringComparer.Ordinal),
        ];

        // Copies each member with the period's points in place of the whole score, so the sorting
        // and the rows sent work unchanged for these boards.
        IEnumerable<Member> Between(DateOnly first, DateOnly last) =>
            everyone.Select(member => member with { Score = members.PointsBetween(member, first, last) });
    }
}
