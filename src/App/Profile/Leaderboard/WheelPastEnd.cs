namespace Core.Profile;

/// <summary>
/// Offers a turn of the wheel at either end of a list to its owner, before the page around the list takes it.
/// <paramref name="take"/> is told whether the turn is downwards.
/// </summary>
internal sealed class WheelPastEnd(ScrollView list, Predicate<bool> take)
    : Component(list.Content),
        IWheelHandler
{
    public bool OnWheel(PointerEvent e)
    {
        var downwards = e.Wheel.Y < 0;
        var isAtThatEnd = downwards ? list.Offset >= list.Range : list.Offset <= 0;
        return list.Interactable && e.Wheel.Y != 0 && isAtThatEnd && take(downwards);
    }
}
