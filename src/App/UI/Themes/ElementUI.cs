namespace Core.UI;

/// <summary>A component that applies one part of the theme.</summary>
public abstract class ElementUI<T>(Node node) : Component(node), IThemeListener
{
    /// <summary>Marks an element as having its own <see cref="overrideTheme"/>. Applying a theme reads neither.</summary>
    public bool useCustomTheme { get; set; }

    public T? overrideTheme { get; set; }

    public abstract void Apply(T part);

    public abstract void Apply(AppTheme theme);

    /// <summary>Colours an outline: the edge of the filled box itself, or a graphic of its own.</summary>
    protected static void PaintOutline(Graphic? outline, Graphic? fill, string color)
    {
        if (outline is Box box && outline == fill)
            box.OutlineColor = Util.AsColor(color);
        else
            outline?.Color = Util.AsColor(color);
    }
}

/// <summary>Gives a graphic the colour of the screens' ground.</summary>
public sealed class CanvasUI(Node node) : ElementUI<CanvasTheme>(node)
{
    public Graphic? canvas { get; init; } = node.Get<Graphic>();

    public Graphic? outline { get; init; }

    public override void Apply(AppTheme theme) => Apply(theme.canvasTheme);

    public override void Apply(CanvasTheme part)
    {
        canvas?.Color = Util.AsColor(part.color);
        PaintOutline(outline, canvas, part.outlineColor);
    }
}

/// <summary>Gives a graphic the colours of a card.</summary>
public sealed class CardUI(Node node) : ElementUI<CardTheme>(node)
{
    public Graphic? card { get; init; } = node.Get<Graphic>();

    public Graphic? outline { get; init; }

    public bool isDisable { get; set; }

    public override void Apply(AppTheme theme) => Apply(theme.cardTheme);

    public override void Apply(CardTheme part)
    {
        card?.Color = Util.AsColor(isDisable ? part.disableColor : part.color);
        PaintOutline(outline, card, part.outlineColor);
    }
}

/// <summary>Gives a graphic the colour of a dividing line.</summary>
public sealed class DividerUI(Node node) : ElementUI<GeneralTheme>(node)
{
    public Graphic? image { get; init; } = node.Get<Graphic>();

    public override void Apply(AppTheme theme) => Apply(theme.generalTheme);

    public override void Apply(GeneralTheme part) => image?.Color = Util.AsColor(part.dividerColor);
}
