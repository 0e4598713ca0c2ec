namespace Core.UI;

/// <summary>How one kind of text looks. The size is in design points, a little larger than canvas units.</summary>
public sealed record TextStyle(
    string color = "",
    float size = 0,
    FontWeight fontWeight = FontWeight.Light,
    TextCase textCase = TextCase.Normal,
    float letterSpacing = 0
)
{
    public TextStyle Copy() => this with { };
}

public enum FontWeight
{
    Light,
    Regular,
    Medium,
    Bold,
}

public enum TextCase
{
    Normal,
    UpperCase,
}
