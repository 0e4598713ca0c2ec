/*
 * Builds questions from a list of pairs, in which the left sides become headers and the right
 * sides partners. ReadPairs checks the list and links the two halves by crossed identifiers. Pairs
 * then keeps the headers in order and shuffles the partners, while MemoryCards shuffles both
 * together.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The questions that are answered by finding which two things belong together.</summary>
internal static class PairQuestions
{
    private const int MostPairs = 50;
    private const int DefaultPreviewSeconds = 4;

    public static void Pairs(QuestionDraft draft)
    {
        var (headers, partners) = ReadPairs(draft, side => new Face(side.AsText()));
        // An order is tried again while some partner still stands in its own row. With two pairs
        // just the swap passes. Shuffled gives up after its last attempt and keeps that order.
        var shuffled = draft.Shuffled(
            partners,
            order => order.Where((partner, row) => partner == partners[row]).Any()
        );
        draft.AddBody();
        draft.Wire["connections"] = headers.Concat(shuffled).ToArray();
    }

    public static void MemoryCards(QuestionDraft draft)
    {
        var (headers, partners) = ReadPairs(draft, Face.Read);
        draft.AddMedia();
        // No order is rejected here, so matching cards may lie side by side.
        draft.Wire["connections"] = draft.Shuffled(headers.Concat(partners));
        draft.Wire["questionPreviewTime"] =
            draft.Entry.Optional("previewSeconds")?.AsInt() ?? DefaultPreviewSeconds;
        draft.Wire["doNotTurn"] = draft.Entry.Flag("faceUp");
    }

    private static (List<WireObject> Headers, List<WireObject> Partners) ReadPairs(
        QuestionDraft draft,
        Func<Entry, Face> readSide
    )
    {
        var pairs = draft.Entry["pairs"].Items();
        draft.Entry.Require(pairs.Length is >= 2 and <= MostPairs, $"expected 2 to {MostPairs} pairs");

        List<WireObject> headers = [],
            partners = [];
        foreach (var pair in pairs)
        {
            if (pair.Items() is not [var left, var right])
                throw pair.Refuse("a pair is a list of two");

            // Numbers start at 1 and link crosswise: the first pair becomes a1 with matchId b1,
            // and b1 with matchId a1.
            var number = headers.Count + 1;
            headers.Add(Item(readSide(left), $"a{number}", $"b{number}", isHeader: true));
            partners.Add(Item(readSide(right), $"b{number}", $"a{number}", isHeader: false));
        }
        return (headers, partners);
    }

    private static WireObject Item(Face face, string id, string matchId, bool isHeader) =>
        new()
        {
            ["id"] = id,
            ["matchId"] = matchId,
            ["isHeader"] = isHeader,
            ["body"] = face.Text,
            ["imageUrl"] = face.Picture,
        };
}
