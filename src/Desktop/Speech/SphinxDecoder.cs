using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>PocketSphinx with the English model that is installed beside it. One thread at a time may use it.</summary>
internal sealed partial class SphinxDecoder
{
    public const int Frequency = 16_000;

    private const string Library = "libpocketsphinx.so.3";
    private const string BaseLibrary = "libsphinxbase.so.3";

    private static readonly Lazy<bool> Installed = new(() => NativeLibrary.TryLoad(Library, out _));

    private readonly nint decoder;

    private SphinxDecoder(nint decoder) => this.decoder = decoder;

    public static bool IsInstalled => Installed.Value;

    /// <summary>Whether the sound fed last was a voice, or a pause too short to end the utterance.</summary>
    public bool HearsSpeech => InSpeech(decoder) != 0;

    /// <summary>The best guess at the current utterance, or at the one just ended.</summary>
    public string Words => Marshal.PtrToStringUTF8(Hypothesis(decoder, out _)) ?? "";

    /// <summary>Reads the model, which takes a while and then stays for the life of the process. None if it is missing.</summary>
    public static SphinxDecoder? Load()
    {
        SetLogFile(0);
        string[] options = ["-samprate", $"{Frequency}"];
        var settings = ParseSettings(0, KnownSettings(), options.Length, options, strict: 0);
        if (settings == 0)
            return null;
        UseInstalledModel(settings);
        return Create(settings) is not 0 and var decoder ? new SphinxDecoder(decoder) : null;
    }

    public void BeginUtterance() => Check(StartUtterance(decoder));

    public void Feed(short[] samples) => Check(Process(decoder, samples, (nuint)samples.Length, 0, 0));

    public void EndUtterance() => Check(FinishUtterance(decoder));

    private static void Check(int status)
    {
        if (status < 0)
            throw new IOException("The speech recogniser broke off.");
    }

    [LibraryImport(BaseLibrary, EntryPoint = "err_set_logfp")]
    private static partial void SetLogFile(nint file);

    [LibraryImport(BaseLibrary, EntryPoint = "cmd_ln_parse_r", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ParseSettings(nint into, nint known, int count, string[] options, int strict);

    [LibraryImport(Library, EntryPoint = "ps_args")]
    private static partial nint KnownSettings();

    [LibraryImport(Library, EntryPoint = "ps_default_search_args")]
    private static partial void UseInstalledModel(nint settings);

    [LibraryImport(Library, EntryPoint = "ps_init")]
    private static partial nint Create(nint settings);

    [LibraryImport(Library, EntryPoint = "ps_start_utt")]
    private static partial int StartUtterance(nint decoder);

    [LibraryImport(Library, EntryPoint = "ps_process_raw")]
    private static partial int Process(nint decoder, short[] samples, nuint count, int noSearch, int isWhole);

    [LibraryImport(Library, EntryPoint = "ps_get_in_speech")]
    private static partial byte InSpeech(nint decoder);

    [LibraryImport(Library, EntryPoint = "ps_get_hyp")]
    private static partial nint Hypothesis(nint decoder, out int score);

    [LibraryImport(Library, EntryPoint = "ps_end_utt")]
    private static partial int FinishUtterance(nint decoder);
}
