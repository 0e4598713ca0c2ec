namespace Core.Questions;

/// <summary>A tile of a shuffle question.</summary>
public sealed class ShuffleItem(Node node) : WordTile(node)
{
    /// <summary>Space or Enter on the tile: it is taken up, or another that was taken up is put in its place.</summary>
    public Signal onKeyPick { get; } = new();

    public void FinalAnimation(float time) => StartRoutine(FinalZoom.Play(Node, time));

    protected override void PressByKey() => onKeyPick.Raise();
}
