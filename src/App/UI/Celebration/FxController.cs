namespace Core.UI;

/// <summary>Switches the celebration effects on and off.</summary>
public sealed class FxController : Singleton<FxController>
{
    private readonly Dictionary<Confetti, int> showings = [];

    public FxController(Node node)
        : base(node)
    {
        coneExposionBottomLeft = AddEffect(nameof(coneExposionBottomLeft), ConfettiSource.BottomLeft);
        coneExposionBottomRight = AddEffect(nameof(coneExposionBottomRight), ConfettiSource.BottomRight);
        coneExposionTopLeft = AddEffect(nameof(coneExposionTopLeft), ConfettiSource.TopLeft);
        coneExposionTopRight = AddEffect(nameof(coneExposionTopRight), ConfettiSource.TopRight);
        rainTop = AddEffect(nameof(rainTop), ConfettiSource.Rain);
        exposionCenter = AddEffect(nameof(exposionCenter), ConfettiSource.Center);
    }

    public Confetti coneExposionBottomLeft { get; }

    public Confetti coneExposionBottomRight { get; }

    public Confetti coneExposionTopLeft { get; }

    public Confetti coneExposionTopRight { get; }

    public Confetti rainTop { get; }

    public Confetti exposionCenter { get; }

    /// <summary>The seconds for which <see cref="showFx"/> leaves an effect on.</summary>
    public float keepAliveTime { get; set; } = 10;

    public void showFx(Confetti effect) => StartRoutine(showFxCoroutine(effect, keepAliveTime));

    /// <summary>Plays an effect from its start and switches it off after a time; with 0 it stays on.</summary>
    public IEnumerable<Wait> showFxCoroutine(Confetti effect, float time)
    {
        var showing = ++showings[effect];
        hideFx(effect);
        effect.Node.Active = true;
        if (time == 0)
            yield break;
        yield return Wait.Seconds(time);
        if (showings[effect] == showing)
            hideFx(effect);
    }

    public void hideFx(Confetti effect) => effect.Node.Active = false;

    public void hideAllFx()
    {
        foreach (var effect in showings.Keys)
            hideFx(effect);
    }

    /// <summary>Keeps every effect above the text of a page, for as long as that page lives.</summary>
    public void KeepOffTextOf(Node page)
    {
        foreach (var effect in showings.Keys)
            effect.Page = page;
    }

    private Confetti AddEffect(string name, ConfettiSource source)
    {
        var effect = Node.Add(new Confetti(new Node(name), source).Hidden());
        showings[effect] = 0;
        return effect;
    }
}
