namespace Core.UI;

/// <summary>Keeps the button on its node enabled only while a text has something in it.</summary>
public sealed class NiceButtonInteractiveController(Node node) : Component(node)
{
    public NiceButton? button => field ??= Node.Get<NiceButton>();

    public void SetInteractiveIfLengthMoreThanZero(string text) => button?.SetInteractable(text.Length > 0);
}
