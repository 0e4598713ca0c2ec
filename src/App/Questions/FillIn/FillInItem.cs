namespace Core.Questions;

/// <summary>A word token of a fill-in or fill-sentence question, which has a home in the pool.</summary>
public sealed class FillInItem(Node node) : WordTile(node)
{
    public string id { get; private set; } = "";

    public void Init(string text, string id)
    {
        SetText(text);
        this.id = id;
    }
}
