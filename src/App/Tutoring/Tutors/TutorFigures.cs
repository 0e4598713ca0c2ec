namespace Core.Tutoring;

/// <summary>How a tutor's ratings and counts are written. Nothing yet is a dash.</summary>
public static class TutorFigures
{
    private const string None = "-";

    /// <summary>To one decimal, halves to even.</summary>
    public static string Rounded(double stars) => Writing.Stars(stars);

    public static string RoundedOrDash(double stars) => stars == 0 ? None : Rounded(stars);

    public static string ExactOrDash(float stars) =>
        stars == 0 ? None : stars.ToString("G7", Writing.Culture);

    public static string CountOrDash(int count) => count == 0 ? None : $"{count}";
}
