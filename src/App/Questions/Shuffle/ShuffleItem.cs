namespace Core.Questions;

/// <summary>A tile of a shuffle question.</summary>
public sealed class ShuffleItem(Node node) : WordTile(node)
{
    public void FinalAnimation(float time) => StartRoutine(FinalZoom.Play(Node, time));
}
