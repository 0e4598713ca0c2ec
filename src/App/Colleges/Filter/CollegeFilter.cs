using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Core.Colleges;

/// <summary>The criteria of a college search, and the query that they make.</summary>
public sealed partial class CollegeFilter
{
    /// <summary>A number that is not set. Among the regions it stands for any region.</summary>
    public const int Unset = -1;

    private const string AnyState = "";
    private const int DefaultPageSize = 20;

    public string? name { get; set; }
    public bool isPrivate { get; set; }
    public bool isPublic { get; set; }

    /// <summary>A value of <see cref="missions"/>, or empty.</summary>
    public string? mission { get; set; }

    /// <summary>A value of <see cref="religions"/>.</summary>
    public int religion { get; set; } = Unset;

    public bool twoYears { get; set; }
    public bool fourYears { get; set; }

    /// <summary>A value of <see cref="majors"/>, or empty.</summary>
    public string? major { get; set; }

    public List<string> states { get; set; } = [];
    public List<int> regions { get; set; } = [];
    public string? zip { get; set; }
    public int radius { get; set; } = Unset;
    public bool small { get; set; }
    public bool medium { get; set; }
    public bool large { get; set; }
    public bool grants { get; set; }
    public bool loans { get; set; }
    public int minAveAnualCost { get; set; } = Unset;
    public int maxAveAnualCost { get; set; } = Unset;
    public double minGraduationRate { get; set; } = Unset;
    public double maxGraduationRate { get; set; } = Unset;
    public int minSalaryAfterAttending { get; set; } = Unset;
    public int maxSalaryAfterAttending { get; set; } = Unset;

    /// <summary>The page last asked for.</summary>
    public int page { get; set; } = Unset;

    public int pageSize { get; set; } = DefaultPageSize;

    public static CollegeFilter GetDefaultFilter() => new();

    public static bool ValidParam([NotNullWhen(true)] string? value) => !string.IsNullOrEmpty(value);

    public static bool ValidParam(int value) => value != Unset;

    public static bool ValidParam(double value) => value != Unset;

    public static bool ValidParam(List<string> values) => !values.Contains(AnyState);

    public static bool ValidParam(List<int> values) => !values.Contains(Unset);

    public void SetMission(string name, bool selected) =>
        mission = Choose(mission, missions.GetValueOrDefault(name, ""), selected, none: "");

    public void SetReligion(string name, bool selected) =>
        religion = Choose(religion, religions.GetValueOrDefault(name, Unset), selected, none: Unset);

    public void SetMajor(string name, bool selected) =>
        major = Choose(major, majors.GetValueOrDefault(name, ""), selected, none: "");

    /// <summary>Chooses or drops a region. A name that is not a region's stands for any region.</summary>
    public void ToggleRegion(string name, bool selected) =>
        Toggle(regions, regionCodes.GetValueOrDefault(name, Unset), selected);

    public void AddRegion(string name) => ToggleRegion(name, selected: true);

    public void RemoveRegion(string name) => ToggleRegion(name, selected: false);

    /// <summary>Chooses or drops a state. A name that is not a state's stands for any state.</summary>
    public void ToggleState(string name, bool selected) =>
        Toggle(states, stateCodes.GetValueOrDefault(name, AnyState), selected);

    public void AddState(string name) => ToggleState(name, selected: true);

    public void RemoveState(string name) => ToggleState(name, selected: false);

    /// <summary>The pairs of the search's query, not yet escaped. The server takes no radius or graduation rate.</summary>
    public IEnumerable<(string Key, string Value)> GetUrlFilterParams()
    {
        foreach (var (key, text) in Texts())
        {
            if (ValidParam(text))
                yield return (key, text);
        }

        foreach (var (key, number) in Numbers().Where(pair => ValidParam(pair.Value)))
            yield return (key, number.ToString(CultureInfo.InvariantCulture));

        foreach (var (key, isOn) in Switches())
            yield return (key, isOn.ToString());

        foreach (var region in ValidParam(regions) ? regions : [])
            yield return ("region", region.ToString(CultureInfo.InvariantCulture));

        foreach (var state in ValidParam(states) ? states : [])
            yield return ("states", state);
    }

    /// <summary>A list reports the old entry's deselection after the new choice, which must survive it.</summary>
    private static T Choose<T>(T current, T code, bool selected, T none) =>
        selected ? code
        : Equals(current, code) ? none
        : current;

    private static void Toggle<T>(List<T> codes, T code, bool selected)
    {
        if (!selected)
            codes.Remove(code);
        else if (!codes.Contains(code))
            codes.Add(code);
    }

    private (string Key, string? Value)[] Texts() =>
        [("name", name), ("mission", mission), ("major", major), ("zip", zip)];

    private (string Key, int Value)[] Numbers() =>
        [
            ("minAveAnualCost", minAveAnualCost),
            ("maxAveAnualCost", maxAveAnualCost),
            ("minSalaryAfterAttending", minSalaryAfterAttending),
            ("maxSalaryAfterAttending", maxSalaryAfterAttending),
            ("page", page),
            ("pageSize", pageSize),
            ("religion", religion),
        ];

    private (string Key, bool Value)[] Switches() =>
        [
            ("private", isPrivate),
            ("public", isPublic),
            ("twoYears", twoYears),
            ("fourYears", fourYears),
            ("small", small),
            ("medium", medium),
            ("large", large),
            ("grants", grants),
            ("loans", loans),
        ];
}
