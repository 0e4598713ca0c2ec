/*
 * Scatters stars around a circle and keeps a limited number of them twinkling. Init must come
 * first, as it creates the particles and a shuffled order; StartParticles then queues them in that
 * order and starts the first few. Whenever a twinkle ends, the particle calls back into
 * OnTwinkleEnd, which puts it at the end of the queue and starts the one at the front. The queue
 * thus holds the particles at rest, and those missing from it are the ones in flight.
 */
namespace Core.Courses;

/// <summary>A ring of sparkles, of which a steady number twinkle at a time; the one that has waited longest is next.</summary>
public sealed class GlitterSystem(Node node) : Component(node)
{
    private readonly ITemplate<Particle> template = Template(copy => new Particle(copy));
    private readonly List<Particle> particles = [];
    private readonly Queue<Particle> queue = [];
    /// <summary>
    /// Holds the same particles as the queue, so that none is queued twice. The two must change
    /// together, as they do in Enqueue, StartNext and ClearQueue.
    /// </summary>
    private readonly HashSet<Particle> queueHashSet = [];
    /// <summary>
    /// Positions in the particle list from 0 to count - 1, shuffled, so that the first sparkles do
    /// not light up in order around the circle.
    /// </summary>
    private int[] indexes = [];

    public float radius { get; init; } = 300;
    public float radiusOffset { get; init; } = 40;

    /// <summary>Radians by which a particle may stray from its even share of the circle.</summary>
    public float angleOffset { get; init; } = 0.12f;
    public int count { get; init; } = 22;

    /// <summary>How many twinkle at once.</summary>
    public int livingParticles { get; init; } = 10;
    /// <summary>
    /// Ranges such as this one are drawn from once per particle, at creation, and the result holds
    /// for all its twinkles.
    /// </summary>
    public float lifeSpamMin { get; init; } = 0.6f;
    public float lifeSpamMax { get; init; } = 1.1f;
    public float delayMin { get; init; }
    public float delayMax { get; init; } = 0.8f;
    public float minimumScaleRangeMin { get; init; } = 0.2f;
    public float minimumScaleRangeMax { get; init; } = 0.4f;
    public float maximumScaleRangeMin { get; init; } = 0.7f;
    public float maximumScaleRangeMax { get; init; } = 1.3f;
    public float minimumRotationSpeed { get; init; } = -2;
    public float maximumRotationSpeed { get; init; } = 2;
    public bool blink { get; init; } = true;
    public bool rotate { get; init; } = true;
    public bool disappear { get; init; } = true;

    public bool running { get; private set; }

    public void Init()
    {
        ClearQueue();
        particles.AddRange(Enumerable.Range(0, count).Select(CreateParticle));
        indexes = [.. Enumerable.Range(0, count)];
        indexes.Shuffle();
    }

    public void StartParticles(bool useDelay)
    {
        ClearQueue();
        running = true;
        foreach (var index in indexes)
            Enqueue(particles[index]);
        // The check on the queue covers a ring with fewer particles than livingParticles: with 5
        // and 10, all 5 start.
        for (var started = 0; started < livingParticles && queue.Count > 0; started++)
            StartNext(useDelay);
    }

    public void StopParticles()
    {
        if (!running)
            return;
        ClearQueue();
        // Must be false before the tweens are killed, so that a completion raised by the kill
        // returns early from OnTwinkleEnd and starts no new twinkle.
        running = false;
        particles.ForEach(particle => particle.StopAnimation());
    }

    /// <summary>Replaces the particles by new ones, which are not started.</summary>
    public void Restart()
    {
        // The nodes are destroyed while the list still refers to them. Init then also empties the
        // queue, which could otherwise hand out destroyed particles.
        particles.ForEach(particle => particle.Node.DestroyNow());
        particles.Clear();
        Init();
    }

    private Particle CreateParticle(int index)
    {
        var chance = Host.Current.Random;
        // With 22 particles the even share is Tau / 22, about 0.286 radians. Two neighbours that
        // stray 0.12 towards each other still keep about 0.046 between them, so the default offset
        // cannot make them swap places.
        var angle = MathF.Tau * index / count + chance.Between(-angleOffset, angleOffset);
        var distance = radius + chance.Between(-radiusOffset, radiusOffset);
        var particle = template.Create(Node);
        particle.Node.AnchoredPosition = distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        particle.Init(
            blink,
            rotate,
            disappear,
            onComplete: () => OnTwinkleEnd(particle),
            life: chance.Between(lifeSpamMin, lifeSpamMax),
            delay: chance.Between(delayMin, delayMax),
            minScale: chance.Between(minimumScaleRangeMin, minimumScaleRangeMax),
            maxScale: chance.Between(maximumScaleRangeMin, maximumScaleRangeMax),
            rotationSpeed: chance.Between(minimumRotationSpeed, maximumRotationSpeed),
            Tone.Gold.Now()
        );
        return particle;
    }

    private void OnTwinkleEnd(Particle particle)
    {
        if (!running)
            return;
        particle.running = false;
        Enqueue(particle);
        // Counts the particles in flight. With 22 particles and 10 living, 12 wait; one ends and
        // 13 wait, so 22 - 13 = 9 is below 10 and the next one starts. It needs no delay, as the
        // ends are already spread over time.
        if (particles.Count - queue.Count < livingParticles && !queue.Peek().running)
            StartNext(useDelay: false);
    }

    private void Enqueue(Particle particle)
    {
        if (queueHashSet.Add(particle))
            queue.Enqueue(particle);
    }

    private void StartNext(bool useDelay)
    {
        var particle = queue.Dequeue();
        queueHashSet.Remove(particle);
        particle.StartAnimation(useDelay);
    }

    private void ClearQueue()
    {
        queue.Clear();
        queueHashSet.Clear();
    }
}
