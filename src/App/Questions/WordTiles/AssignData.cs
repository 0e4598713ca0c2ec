namespace Core.Questions;

/// <summary>A request to move a word tile to a slot.</summary>
/// <param name="target">The tile.</param>
/// <param name="to">The slot, which hangs from its top-left corner: its height is negative.</param>
public sealed record AssignData(Node target, Rect to);
