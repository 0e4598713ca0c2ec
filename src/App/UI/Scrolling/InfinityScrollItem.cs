namespace Core.UI;

/// <summary>An item of an endless strip, which fills itself anew when it is taken from one end to the other.</summary>
public interface InfinityScrollItem<T>
{
    Node Rect { get; }

    /// <summary>Becomes what comes before the first of <paramref name="items"/>, among which it is not.</summary>
    void MoveItemToLeftSide(LinkedList<T> items);

    /// <summary>Becomes what comes after the last of <paramref name="items"/>, among which it is not.</summary>
    void MoveItemToRightSide(LinkedList<T> items);
}
