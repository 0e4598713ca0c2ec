using System.Globalization;

namespace Core.Questions;

/// <summary>A word token of a fill-in or fill-sentence question, which has a home in the pool.</summary>
public sealed class FillInItem(Node node) : WordTile(node)
{
    public string id { get; private set; } = "";

    public void Init(ITileAnswer answer)
    {
        SetText(answer.body);
        id = answer.id.ToString(CultureInfo.InvariantCulture);
        QuestionAudio.Download(this, answer.audioUrl, SetAudio);
    }
}
