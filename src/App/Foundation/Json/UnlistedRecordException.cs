namespace Core;

/// <summary>
/// A record of the app's was read or written that <see cref="RecordTypes"/> does not list. It is a fault in the
/// code, not in the data, so the readers that forgive damaged data let it through.
/// </summary>
internal sealed class UnlistedRecordException(Type type)
    : NotSupportedException($"{type} is not among the records that {nameof(RecordTypes)} lists.");
