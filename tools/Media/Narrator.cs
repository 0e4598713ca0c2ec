namespace Quorvel.Media;

/// <summary>Turns words into sound with flite.</summary>
internal static class Narrator
{
    /// <summary>Both voices give 16-bit mono at this rate.</summary>
    public const int SampleRate = 16000;
    public const int BytesPerSecond = SampleRate * sizeof(short);

    private const int WaveHeaderLength = 44;

    /// <summary>How ffmpeg is told what <see cref="Record"/> returns.</summary>
    public static string[] RawFormat => ["-f", "s16le", "-ar", $"{SampleRate}", "-ac", "1"];

    public static byte[] Record(Speech speech)
    {
        using var wave = new ScratchFile(".wav");
        var voice = speech.Speaker == Speaker.Man ? "rms" : "slt";
        var stretch = speech.Slow ? "1.7" : "1.1";
        ExternalProgram.Run(
            "flite",
            ["-voice", voice, "--setf", $"duration_stretch={stretch}", "-t", speech.Words, "-o", wave.Path]
        );
        return File.ReadAllBytes(wave.Path)[WaveHeaderLength..];
    }

    public static void SaveMp3(Speech speech, string file) =>
        ExternalProgram.Ffmpeg(
            [.. RawFormat, "-i", "-", "-b:a", "32k"],
            file,
            input => input.Write(Record(speech))
        );
}
