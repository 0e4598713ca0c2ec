using System.Collections;

namespace Core.Questions;

/// <summary>
/// The ids of the selected answers, in slots. A new one takes the slot that was freed last, or else a new slot;
/// the one in the lowest slot is what the server is told. Only <see cref="Clear"/> gives the slots up: a selection
/// that was emptied one by one keeps them free for the next ones.
/// </summary>
public sealed class ChoiceSelection : IReadOnlyCollection<string>
{
    private readonly List<string?> slots = [];
    private readonly Stack<int> freed = [];

    public int Count => slots.Count - freed.Count;

    public void Add(string id)
    {
        if (slots.Contains(id))
            return;
        if (freed.TryPop(out var slot))
            slots[slot] = id;
        else
            slots.Add(id);
    }

    public void Remove(string id)
    {
        var slot = slots.IndexOf(id);
        if (slot < 0)
            return;
        slots[slot] = null;
        freed.Push(slot);
    }

    public void Clear()
    {
        slots.Clear();
        freed.Clear();
    }

    public IEnumerator<string> GetEnumerator() => slots.OfType<string>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
