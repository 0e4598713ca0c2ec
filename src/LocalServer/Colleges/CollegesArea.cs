/*
 * Answers the college search, the details of one college and the list of calculators. Search
 * filters the colleges through a CollegeSearch made for the call and cuts out a page before the
 * shared CollegeView turns colleges into JSON, so only that page is converted. Details uses the
 * same view, which gives a college the same shape in both replies.
 */
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Colleges;

/// <summary>The college search, and the catalogue of calculators.</summary>
internal sealed class CollegesArea(ServerContext context) : Area
{
    private const int PageSize = 20;

    private readonly CollegeView view = new(context);

    public override void Map(Routes routes)
    {
        routes.Api.Get("colleges/filter/{userId}", Search);
        routes.Api.Get("colleges/{collegeId}/general", Details);
        routes.Api.Get("calculators/{userId}", Calculators);
    }

    private static Reply Calculators(Call call)
    {
        var savings = new
        {
            name = call.Language.Pick("Savings", "Ahorro", "Poupança"),
            imageUrl = (string?)null,
            description = call.Language.Pick("Compound interest", "Interés compuesto", "Juros compostos"),
        };
        return Reply.Json(new[] { savings });
    }

    private Reply Search(Call call)
    {
        var found = context.Content.Colleges.Where(new CollegeSearch(call).Matches);
        var page = call.Page(firstPage: 0, defaultSize: PageSize).Of(found);
        return Reply.Json(new { metadata = new { }, results = page.Select(view.Of) });
    }

    private Reply Details(Call call)
    {
        var id = call.RouteInt("collegeId");
        // An identifier that no college has leaves null here, and the next step then throws
        // instead of replying.
        var college = context.Content.Colleges.FirstOrDefault(college => college.Id == id);
        return Reply.Json(view.Of(college ?? throw ContentLookup.Unknown("college")));
    }
}
