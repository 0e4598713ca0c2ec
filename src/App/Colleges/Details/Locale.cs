namespace Core.Colleges;

/// <summary>The kind of place in which a college stands.</summary>
public enum Locale
{
    LargeCity = 11,
    MidsizeCity = 12,
    SmallCity = 13,
    LargeSuburb = 21,
    MidsizeSuburb = 22,
    SmallSuburb = 23,
    FringeTown = 31,
    DistantTown = 32,
    RemoteTown = 33,
    FringeRural = 41,
    DistantRural = 42,
    RemoteRural = 43,
}
