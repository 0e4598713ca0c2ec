namespace Core.Questions;

// Picking a tile up, making room for it, and dropping it.
public sealed partial class ShuffleController
{
    private ShuffleItem? moving;

    /// <summary>The tile that last made room for the placeholder.</summary>
    private ShuffleItem? lastPassed;

    /// <summary>Where the placeholder stands, and a dropped tile is inserted.</summary>
    private int index = SlotFinder.Nowhere;

    /// <summary>What each slot holds: a tile, or none where the placeholder is.</summary>
    private List<ShuffleItem?> Seating()
    {
        List<ShuffleItem?> seating = [.. answers];
        if (index != SlotFinder.Nowhere)
            seating.Insert(index, null);
        return seating;
    }

    /// <summary>The tile that the keyboard has taken up.</summary>
    private ShuffleItem? held;

    private void SetEvents(ShuffleItem tile)
    {
        tile.onKeyPick.Bind(() => PickByKey(tile));
        tile.onBeginDrag.Bind(() => PickUp(tile));
        tile.onDrag.Bind(() => MakeRoom(tile));
        tile.onEndDrag.Bind(() => Drop(tile));
    }

    private void PickUp(ShuffleItem tile)
    {
        Log.Info("Down in answer");
        LetGo();
        (moving, lastPassed, index) = (tile, null, answers.IndexOf(tile));
        answers.Remove(tile);
        UpdateAnswer(atOnce: false);
        TileSounds.TakeBack();
        // A single-step question would be judged with the tile still in the air.
        IsAnswered = answers.Count > 0 && question.evaluateMethod == EvaluateMethod.TwoSteps;
    }

    /// <summary>Runs in every frame of a drag: it reads the seating in place, and builds it only when it changes.</summary>
    private void MakeRoom(ShuffleItem tile)
    {
        var slot = SlotFinder.Find(lines.Slots, lines.PlaceOf(tile.Node), index, SeatOf(lastPassed));
        if (slot == index)
            return;
        (index, lastPassed) = (slot, TileAt(slot));
        UpdateAnswer(atOnce: false);
    }

    /// <summary>Where a tile sits in the <see cref="Seating"/>; none stands for the placeholder.</summary>
    private int SeatOf(ShuffleItem? tile)
    {
        if (tile is null)
            return index;
        var at = answers.IndexOf(tile);
        return at >= 0 && index != SlotFinder.Nowhere && at >= index ? at + 1 : at;
    }

    /// <summary>What a slot of the <see cref="Seating"/> holds.</summary>
    private ShuffleItem? TileAt(int slot)
    {
        var at = index == SlotFinder.Nowhere || slot < index ? slot : slot - 1;
        return slot == index || at < 0 || at >= answers.Count ? null : answers[at];
    }

    private void Drop(ShuffleItem tile)
    {
        Log.Info("Up in moving");
        Log.Info($"Index = {index}");
        answers.Insert(index == SlotFinder.Nowhere ? answers.Count : index, tile);
        (moving, index) = (null, SlotFinder.Nowhere);
        UpdateAnswer(atOnce: false);
        TileSounds.Put();
        ReportAnswer(isComplete: true);
    }

    /// <summary>
    /// The keyboard's way: a first tile is taken up, and a second takes it to its own place, the words between them
    /// moving up one. Putting a tile down on itself leaves the sentence as it was.
    /// </summary>
    private void PickByKey(ShuffleItem tile)
    {
        if (moving is not null)
            return;
        if (held is null)
        {
            (held = tile).isLifted = true;
            TileSounds.TakeBack();
            return;
        }
        var from = held;
        LetGo();
        if (from != tile)
        {
            var place = answers.IndexOf(tile);
            answers.Remove(from);
            answers.Insert(place, from);
            UpdateAnswer(atOnce: false);
        }
        TileSounds.Put();
        ReportAnswer(isComplete: true);
    }

    private void LetGo()
    {
        held?.isLifted = false;
        held = null;
    }

    private void UpdateAnswer(bool atOnce)
    {
        var seating = Seating();
        lines.Write(seating.ConvertAll(tile => (tile ?? moving)?.text ?? ""));
        // The lines only ever grow: the page must not shift under a tile that is being dragged.
        lines.AtLeast(height: lines.Node.Height);
        lines.Seat(seating, atOnce);
        itemEmpty.Shown(index != SlotFinder.Nowhere);
        lines.Underlay(seating.Select(tile => tile is null ? itemEmpty : null));
    }
}
