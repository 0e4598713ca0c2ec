namespace Core.Links;

/// <summary>Answers for a platform without a store.</summary>
internal sealed class NoStoreReview : IStoreReview
{
    private const string Error = "NotSupported";

    public Task<ReviewPreparation> Prepare() => Task.FromResult(new ReviewPreparation(null, Error));

    public Task<string?> Launch(object flow) => Task.FromResult<string?>(Error);
}
