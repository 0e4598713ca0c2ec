/*
 * Turns a college into the flat JSON object that search and detail replies carry. Of writes the
 * fixed properties first, then one property with the value 1 for each major and mission, named by
 * IndicatorOf. A major that the college lacks is absent rather than 0, so the set of keys varies
 * from college to college.
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer.Colleges;

/// <summary>A college as it is sent.</summary>
internal sealed class CollegeView(ServerContext context)
{
    /// <summary>The majors and missions whose indicator is not simply their code in capitalised words.</summary>
    private static readonly Dictionary<string, string> Indicators = new()
    {
        ["business_marketing"] = "Business",
        ["communications_technology"] = "CommunicationTechnology",
        ["computer"] = "ComputerScience",
        ["parks_recreation_fitness"] = "Fitness",
        ["personal_culinary"] = "Culinary",
        ["aanipi"] = "AsianAmericanandNativeAmericanPacificIslander",
        ["annh"] = "AlaskaNativeandNativeHawaiian",
        ["historically_black"] = "HistoricBlack",
        ["nant"] = "NativeAmericanNonTribal",
        ["predominantly_black"] = "PredominantBlack",
    };

    public JsonObject Of(College college)
    {
        // Groups is read by position, and a list that ends early yields the default value instead
        // of an exception. Men is a share of 1, as women are taken to be the rest: 0.45 gives
        // 0.55.
        var json = new JsonObject
        {
            ["Id"] = college.Id,
            ["Name"] = college.Name,
            ["State"] = college.State,
            ["City"] = college.City,
            ["ZipCode"] = college.Zip,
            ["Size"] = college.Students,
            ["collegeType"] = TypeOf(college.Years),
            ["ownership"] = (int?)college.Ownership,
            ["Locale"] = college.Locale,
            ["AdmissionRate"] = college.Admission,
            ["CompletionRate"] = college.Completion,
            ["AverageNetPrice"] = college.Cost,
            ["MeanEarnings"] = college.Salary,
            ["AsianStudents"] = college.Groups.ElementAtOrDefault(0),
            ["BlackStudents"] = college.Groups.ElementAtOrDefault(1),
            ["WhiteStudents"] = college.Groups.ElementAtOrDefault(2),
            ["HispanicStudents"] = college.Groups.ElementAtOrDefault(3),
            ["MaleStudents"] = college.Men,
            ["FemaleStudents"] = 1 - college.Men,
            ["Icon"] = college.Picture is { } picture ? context.Url(picture) : null,
        };
        // The indexer overwrites, so a code listed twice does no harm, where Add would throw.
        foreach (var code in college.Majors.Concat(college.Missions))
            json[IndicatorOf(code)] = 1;
        return json;
    }

    /// <summary>
    /// Four years gives 1, two gives 2 and one gives 3. Without its own arm, an unknown length
    /// would fall through to 3.
    /// </summary>
    private static int? TypeOf(int? years) =>
        years switch
        {
            null => null,
            > 2 => 1,
            2 => 2,
            _ => 3,
        };

    /// <summary>
    /// A code outside the table, such as "social_science", becomes "SocialScience". No part between
    /// underscores may be empty, since word[0] would throw.
    /// </summary>
    private static string IndicatorOf(string code) =>
        Indicators.GetValueOrDefault(code)
        ?? string.Concat(code.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
