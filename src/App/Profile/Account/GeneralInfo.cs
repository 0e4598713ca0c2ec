namespace Core.Profile;

/// <summary>The paging figures of a list.</summary>
public sealed class GeneralInfo
{
    public int? Total { get; set; }
    public int? Page { get; set; }
    public int? PerPage { get; set; }
}
