namespace Core.Links;

/// <summary>The store's own rating sheet, shown inside the app.</summary>
public interface IStoreReview
{
    Task<ReviewPreparation> Prepare();

    /// <summary>Ends when the sheet has gone, with the name of the error if there was one.</summary>
    Task<string?> Launch(object flow);
}

/// <summary>A flow that can be launched once, or the name of the error that kept it from being made.</summary>
public sealed record ReviewPreparation(object? Flow, string Error = "");
