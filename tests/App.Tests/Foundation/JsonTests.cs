/*
 * Fixes the rules by which Json reads loosely typed replies and writes records back. Sample and
 * Lists are the shapes being read, and their declared types and initial values decide what a null
 * or a missing value leaves behind. Reading bends on spelling, case and number form, but throws a
 * JsonException where a value cannot fit its member. Response.TryGet is held to the same rules on
 * a whole reply.
 */
using System.Text.Json;
using Core.Networking;

namespace Core.Tests;

public class JsonTests
{
    /// <summary>
    /// The initial values differ from the type's defaults, so a member that was left alone can be
    /// told from one that was cleared. The spelling is mixed on purpose for the tests of names.
    /// </summary>
    private sealed class Sample
    {
        public string name { get; set; } = "initial";
        public int Lives { get; set; } = 3;
        public float score { get; set; }
        public bool done { get; set; }
        public DayOfWeek day { get; set; }
        public DateTime? at { get; set; }
        public string? note { get; set; } = "initial";
        public int[] steps { get; set; } = [];
        public string Shouted => name.ToUpperInvariant();
    }

    /// <summary>
    /// Only the elements of gaps are declared nullable, which sets it apart from the other lists.
    /// </summary>
    private sealed class Lists
    {
        public List<Sample> rows { get; set; } = [];
        public string[][] words { get; set; } = [];
        public string?[] gaps { get; set; } = [];
        public Dictionary<string, Sample> byId { get; set; } = [];
    }

    /// <summary>
    /// Names match in any case, and unknown members are ignored. A number read into a text keeps
    /// its digits as written, so 12.50 does not become 12.5, and 7.0 counts as the whole number 7.
    /// </summary>
    [Theory]
    [InlineData("""{"NAME":12.50,"lives":"7","score":"1.5","done":"True","day":"friday","other":{}}""")]
    [InlineData("""{"name":"12.50","Lives":7.0,"score":1.5,"done":1,"day":5}""")]
    public void LooselyTypedValuesAreRead(string json)
    {
        var sample = Json.Read<Sample>(json)!;

        Assert.Equal(
            ("12.50", 7, 1.5f, true, DayOfWeek.Friday),
            (sample.name, sample.Lives, sample.score, sample.done, sample.day)
        );
    }

    /// <summary>
    /// A null leaves name and lives at their initial values and clears note, which is declared
    /// nullable.
    /// </summary>
    [Fact]
    public void NullClearsOnlyTheMembersThatMayBeAbsent()
    {
        var sample = Json.Read<Sample>("""{"name":null,"lives":null,"note":null,"steps":null}""")!;

        Assert.Equal(("initial", 3, null), (sample.name, sample.Lives, sample.note));
        Assert.Empty(sample.steps);
    }

    [Fact]
    public void AReplysListsHoldNullsOnlyWhereTheyAreDeclaredTo()
    {
        const string reply = """
            [null, {"rows":[null,{"name":"a"}], "words":[["a",null],null], "gaps":[null,"b"], "byId":{"x":null}}]
            """;

        // Null rows, inner arrays and dictionary entries are dropped, and so is the reply's own
        // first element. A null text inside words becomes an empty text instead, while gaps keeps
        // its null in place.
        Assert.True(Response.TryGet(reply, out Lists[]? read));

        var lists = Assert.Single(read!);
        Assert.Equal("a", Assert.Single(lists.rows).name);
        Assert.Equal(["a", ""], Assert.Single(lists.words));
        Assert.Equal(new[] { null, "b" }, lists.gaps);
        Assert.Empty(lists.byId);
    }

    [Theory]
    [InlineData("")]
    [InlineData(" null\n")]
    public void NothingIsAnAbsentRecord(string json)
    {
        Assert.Null(Json.Read<Sample>(json));
        Assert.Equal(0, Json.Read<int>(json));
    }

    /// <summary>
    /// A fraction is refused for a whole number, though 7.0 is accepted above. ThrowsAny also lets
    /// through exceptions derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"lives":1.5}""")]
    [InlineData("""{"name":[]}""")]
    [InlineData("""{"done":"perhaps"}""")]
    [InlineData("""{"day":true}""")]
    [InlineData("""{"at":"soon"}""")]
    public void WrongShapesAreRefused(string json) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(json));

    [Theory]
    [InlineData("2024-03-05T10:00:00", DateTimeKind.Unspecified)]
    [InlineData("2024-03-05T10:00:00Z", DateTimeKind.Utc)]
    [InlineData("2024-03-05T12:00:00+02:00", DateTimeKind.Utc)]
    public void DatesNeverBecomeLocal(string text, DateTimeKind kind)
    {
        var date = Json.Read<DateTime>($"\"{text}\"");

        // DateTime equality ignores the kind, so the kind is compared on its own. 12:00 at +02:00
        // becomes 10:00 UTC.
        Assert.Equal((new DateTime(2024, 3, 5, 10, 0, 0), kind), (date, date.Kind));
    }

    [Fact]
    public void AMembersOwnConverterIsUsed() =>
        Assert.Equal(
            Color.Black,
            Json.Read<AppSettings>("""{"splashBackgroundColor":"#000000"}""")!.splashBackgroundColor
        );

    [Fact]
    public void WritingKeepsSpellingOrderAndNulls()
    {
        var sample = new Sample
        {
            name = "Añe <b>",
            day = DayOfWeek.Monday,
            at = new DateTime(2024, 3, 5, 10, 0, 0, 250, DateTimeKind.Utc),
            note = null,
        };

        // Enums are written as numbers and dates without milliseconds or a zone mark, and accents
        // and angle brackets are not escaped. Shouted, which has no setter, is left out.
        Assert.Equal(
            """{"name":"Añe <b>","Lives":3,"score":0,"done":false,"day":1,"at":"2024-03-05T10:00:00","note":null,"steps":[]}""",
            Json.Write(sample)
        );
        Assert.Equal(
            """{"UserId":"u1","map":{"a":1}}""",
            Json.Write(new { UserId = "u1", map = new Dictionary<string, int> { ["a"] = 1 } })
        );
    }
}
