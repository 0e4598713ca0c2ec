namespace Core.Questions;

/// <summary>The face of the microphone button: its icon at rest, level bars while listening, a loader while starting.</summary>
public sealed class NiceMicrophone : Component
{
    private const float SecondsOfWaves = 1;

    private readonly AudioWavePlayer waves;
    private readonly LoaderAnimator loading;
    private WaveGenerator generator = new();

    public NiceMicrophone(Node node, float size)
        : base(node) =>
        node.Holds(
            icon = Illustration(Icons.Mic, size / 2),
            waves = new AudioWavePlayer(new Node("Waves")) { max = size * 0.55f }.Hidden(),
            loading = Spinner(size / 2).Hidden()
        );

    public enum State
    {
        Idle = 0,
        Recording = 1,
        Waiting = 2,
    }

    public Picture icon { get; }

    public State state { get; private set; }

    public void SetState(State state)
    {
        if (state == State.Idle)
        {
            generator = new WaveGenerator { updateTime = waves.updateTime };
            waves.Init(() => SpeechManager.speech.provider.Level ?? generator.GetCurrent());
        }
        icon.Shown(state == State.Idle);
        waves.Shown(state == State.Recording);
        loading.SetActive(state == State.Waiting);
        this.state = state;
    }

    /// <summary>Where the real level is unknown, the bars move for a moment after each result.</summary>
    public void OnRecord(string value) => generator.total = SecondsOfWaves;
}
