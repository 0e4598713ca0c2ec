namespace Core.Questions;

/// <summary>A word or phrase that is being spelled letter by letter. Its blanks type themselves, and case never counts.</summary>
public sealed class Spelling
{
    public const char Missing = '_';

    private const int FewTiles = 12;
    private const int ManyTiles = 18;

    private readonly List<char> letters = [];

    /// <summary>The position in the answer of each of its letters.</summary>
    private readonly int[] places;

    public Spelling(string answer)
    {
        Answer = TileAnswers.Lowered(answer.StartsWith(' ') ? answer[1..] : answer);
        places = [.. Enumerable.Range(0, Answer.Length).Where(place => Answer[place] != ' ')];
    }

    public string Answer { get; }

    /// <summary>False for an answer with nothing to type.</summary>
    public bool HasLetters => places.Length > 0;

    public bool IsComplete => letters.Count == places.Length;

    public bool IsCorrect => HasLetters && Typed == Answer;

    /// <summary>The position of the next letter, or the answer's end.</summary>
    public int Cursor => IsComplete ? Answer.Length : places[letters.Count];

    public string Typed => Line[..Cursor];

    /// <summary>What has been typed, followed by a mark for each letter still missing.</summary>
    public string Line
    {
        get
        {
            var line = Answer.ToCharArray();
            foreach (var (letter, place) in places.Index())
                line[place] = letter < letters.Count ? letters[letter] : Missing;
            return new string(line);
        }
    }

    public void Add(char letter) => letters.Add(letter);

    public void RemoveLast() => letters.RemoveAt(letters.Count - 1);

    /// <summary>The letters of the answer, and random ones to make up full rows of tiles, shuffled.</summary>
    public List<char> Deal(Random random)
    {
        List<char> tiles = [.. places.Select(place => Answer[place])];
        var maxItemsCount = tiles.Count <= FewTiles ? FewTiles : ManyTiles;
        while (tiles.Count < maxItemsCount)
            tiles.Add((char)random.Next('a', 'z' + 1));
        for (var range = tiles.Count; range > 0; range--)
        {
            var other = random.Next(range);
            (tiles[0], tiles[other]) = (tiles[other], tiles[0]);
        }
        return tiles;
    }
}
