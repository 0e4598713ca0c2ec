namespace Core.Networking;

/// <summary>What the dialog of a failed request says and offers.</summary>
public sealed record FailureDialog(
    string Title,
    string Text,
    FailureOption Left,
    FailureOption? Right,
    bool InvertColors
);

/// <summary>One button of a <see cref="FailureDialog"/>.</summary>
public sealed record FailureOption(string Text, Action Choose);
