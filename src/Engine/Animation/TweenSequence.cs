/*
 * Keeps child tweens with their start times and turns its own moment into a Seek on each child.
 * Adding a tween marks it nested, so that the runner drops it and the sequence drives it instead.
 * Sample plays on or rewinds, depending on the last position.
 */
namespace Quorvel.Engine;

/// <summary>Tweens, pauses and calls on one time line, played and killed as one tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Entry> entries = [];
    private float length;
    private float lastStart;
    private float position;

    internal TweenSequence() { }

    public override float Duration => length;

    /// <summary>Plays a tween after all that came before.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = length, tween);

    public TweenSequence Then(Action action) => Then(After(0, action));

    /// <summary>Plays a tween together with the one added last.</summary>
    public TweenSequence Alongside(Tween tween) => At(lastStart, tween);

    public TweenSequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>Plays a tween from a given second of the sequence.</summary>
    public TweenSequence At(float start, Tween tween)
    {
        tween.IsNested = true;
        // Keeps entries sorted by start, with equal starts in the order added: among starts 0, 1,
        // 1, 2 a new 1 goes to index 3.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, new Entry(start, tween));
        // The child's length is read once, here, so its delay and loops must be set before it is
        // added. An endless child counts as one pass.
        length = Math.Max(length, start + tween.TotalLength);
        return this;
    }

    private protected override void Sample(float moment)
    {
        if (moment < position)
            Rewind(moment);
        else
            PlayOn(moment);
        position = moment;
    }

    private protected override void BeginPass()
    {
        // Finishes what the old pass had left, so that no late call is lost, before the entries
        // are opened again.
        PlayOn(length);
        entries.ForEach(entry => entry.IsOver = false);
        position = 0;
    }

    private protected override void Ended() => entries.ForEach(entry => entry.Tween.End(null));

    private void PlayOn(float moment)
    {
        // A child's callback may kill the sequence, so IsPlaying is checked before each entry.
        for (var i = 0; i < entries.Count && IsPlaying; i++)
        {
            var entry = entries[i];
            if (entry.IsOver || !entry.Tween.Seek(moment - entry.Start))
                continue;
            entry.IsOver = true;
            entry.Tween.RaiseCompleted();
        }
    }

    private void Rewind(float moment)
    {
        // Goes backwards so that, where children pose the same property, the earliest has the last
        // word. Children not yet reached, or still over at this moment, are left alone.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Start <= position && moment < entry.Start + entry.Tween.TotalLength)
                entry.IsOver = entry.Tween.Seek(Math.Max(0, moment - entry.Start));
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool IsOver { get; set; }
    }
}
