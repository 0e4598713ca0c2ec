using Microsoft.Data.Sqlite;

namespace Quorvel.LocalServer.Storage;

/// <summary>
/// What a failure to read or write the records means to the one who can mend it. Only damage calls for the folder
/// to be moved away; the others pass once the other program, the disk or the folder's rights allow.
/// </summary>
public enum StorageTrouble
{
    /// <summary>The failure is none of the kinds below.</summary>
    Other,

    /// <summary>The file is no database, or a page of it is corrupt.</summary>
    Damaged,

    /// <summary>Another program holds a lock on the file.</summary>
    Busy,

    /// <summary>The disk has no room left.</summary>
    Full,

    /// <summary>The file or its folder may not be written.</summary>
    ReadOnly,
}

/// <summary>Tells the kinds of failure of the records apart, from SQLite's codes and the system's.</summary>
public static class StorageTroubles
{
    /// <summary>What a reply's body says when the records are busy, so that the app can wait and ask again.</summary>
    public const string BusyBody = """{"storage":"busy"}""";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;

    // The system's own codes for a full disk: the errno on Unix, and the Windows errors, bare and as an HRESULT.
    private static readonly int[] DiskFullCodes =
    [
        28,
        39,
        112,
        unchecked((int)0x80070070),
        unchecked((int)0x80070027),
    ];

    /// <summary>The kind of an exception, or of the first one inside it that has a kind.</summary>
    public static StorageTrouble Of(Exception? error) =>
        error switch
        {
            null => StorageTrouble.Other,
            SqliteException sqlite => OfCode(sqlite.SqliteErrorCode & 0xFF),
            UnauthorizedAccessException => StorageTrouble.ReadOnly,
            IOException io when DiskFullCodes.Contains(io.HResult) => StorageTrouble.Full,
            AggregateException { InnerExceptions: [var only] } => Of(only),
            _ => Of(error.InnerException),
        };

    private static StorageTrouble OfCode(int code) =>
        code switch
        {
            SqliteCorrupt or SqliteNotADatabase => StorageTrouble.Damaged,
            SqliteBusy or SqliteLocked => StorageTrouble.Busy,
            SqliteFull => StorageTrouble.Full,
            SqliteReadOnly => StorageTrouble.ReadOnly,
            _ => StorageTrouble.Other,
        };
}
