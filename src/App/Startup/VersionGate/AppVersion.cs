using System.Globalization;

namespace Core.Startup;

/// <summary>A version of the app, ordered by its major, then its minor, then its patch number.</summary>
public sealed record AppVersion : IComparable<AppVersion>
{
    private const int HashFactor = 397;

    public AppVersion() { }

    /// <summary>Reads "major.minor.patch" as far as it can; the numbers that it does not reach stay 0.</summary>
    public AppVersion(string text)
    {
        var parts = text.Split('.');
        var numbers = new int[3];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (int.TryParse(parts.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out numbers[i]))
                continue;

            Log.Info("Error parsing the app version");
            break;
        }

        (major, minor, patch) = (numbers[0], numbers[1], numbers[2]);
    }

    public int major { get; init; }
    public int minor { get; init; }
    public int patch { get; init; }

    public static bool operator >(AppVersion a, AppVersion b) => a.CompareTo(b) > 0;

    public static bool operator <(AppVersion a, AppVersion b) => a.CompareTo(b) < 0;

    public static bool operator >=(AppVersion a, AppVersion b) => a.CompareTo(b) >= 0;

    public static bool operator <=(AppVersion a, AppVersion b) => a.CompareTo(b) <= 0;

    public static AppVersion GetFromString(string text) => new(text);

    public int CompareTo(AppVersion? other) =>
        other is null ? 1 : (major, minor, patch).CompareTo((other.major, other.minor, other.patch));

    public override int GetHashCode() => (((major * HashFactor) ^ minor) * HashFactor) ^ patch;

    public override string ToString() => $"{major}.{minor}.{patch}";
}
