namespace Core.Questions;

/// <summary>The cards of one page of the vocabulary deck.</summary>
public sealed class Pagination
{
    public VCardModel[] Results { get; set; } = [];
    public int Page { get; set; }
    public int PageSize { get; set; }

    /// <summary>The part that the progress bar shows.</summary>
    public int Count { get; set; }
}
