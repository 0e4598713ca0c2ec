namespace Core.UI;

/// <summary>Colours a graphic with a mix of four colours, whose three weights a clip can drive.</summary>
public sealed class GraphicColorController(Node node) : Component(node), IUpdatable
{
    public Graphic? graphic { get; set; }
    public Color firstColor { get; set; }
    public float value1 { get; set; }
    public Color color1 { get; set; }
    public float value2 { get; set; }
    public Color color2 { get; set; }
    public float value3 { get; set; }
    public Color color3 { get; set; }

    public void Update() => Apply();

    public void Apply()
    {
        var mix = Color.Lerp(firstColor, color1, value1);
        mix = Color.Lerp(mix, color2, value2);
        graphic?.Color = Color.Lerp(mix, color3, value3);
    }

    protected override void OnEnable() => graphic ??= Node.Get<Graphic>();
}
