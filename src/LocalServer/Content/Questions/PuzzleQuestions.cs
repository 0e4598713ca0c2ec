/*
 * Encodes three puzzles as body strings, after checking that the teacher's board or solution
 * works. WordSoup and Matrix start from ReadGrid, which ensures a rectangle, so later code can
 * take the width from the first row. WordSoup searches the grid for its words through SoupWord,
 * Holds and RunsFrom. Hundred relies on Arithmetic to test the solution.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The games whose board is written in the question's body. A board that cannot be won is refused.</summary>
internal static class PuzzleQuestions
{
    private const int MostMatrixColumns = 12;
    private const int DefaultPreviewSeconds = 3;
    private const int Target = 100;
    private const char EmptyCell = '.';
    private const char MarkedCell = '#';

    public static void WordSoup(QuestionDraft draft)
    {
        var rows = ReadGrid(draft);
        draft.Entry["grid"].Require(rows.All(row => row.All(char.IsUpper)), "expected capital letters only");

        var words = draft.Entry["words"].Items().Select(word => SoupWord(draft, word, rows)).ToArray();
        var different = words.Select(word => word["body"]).Distinct().Count();
        draft
            .Entry["words"]
            .Require(words.Length > 0 && different == words.Length, "expected words that are all different");
        // Each row is closed by a bar, the last one too: "AB" and "CD" give "AB|CD|".
        draft.Wire["body"] = string.Concat(rows.Select(row => row + '|'));
        draft.SetAnswers(words);
    }

    /// <summary>Rows of "." and either "#" for cells to remember, or digits for cells to tap in order.</summary>
    public static void Matrix(QuestionDraft draft)
    {
        var rows = ReadGrid(draft);
        var grid = draft.Entry["grid"];
        // Dropping the empty cells leaves the marks to check. Digits must differ but may skip
        // values, so 1 and 3 are accepted. An empty result would count as numbered, hence the
        // separate length check below.
        var targets = string.Concat(rows).Replace($"{EmptyCell}", "");
        var numbered =
            targets.All(cell => cell is >= '1' and <= '9') && targets.Distinct().Count() == targets.Length;
        grid.Require(rows[0].Length <= MostMatrixColumns, $"expected at most {MostMatrixColumns} columns");
        grid.Require(
            targets.Length > 0 && (numbered || targets.All(cell => cell == MarkedCell)),
            "mark the cells with # or with different digits from 1 to 9"
        );

        // Empty cells follow the kind of board: ".1" and "2." become "0,1|2,0", while ".#" becomes
        // "F,T". This is why 0 is not accepted as a mark.
        char Cell(char cell) =>
            cell switch
            {
                EmptyCell => numbered ? '0' : 'F',
                MarkedCell => 'T',
                _ => cell,
            };
        draft.Wire["body"] = string.Join('|', rows.Select(row => string.Join(',', row.Select(Cell))));
        draft.Wire["questionPreviewTime"] =
            draft.Entry.Optional("previewSeconds")?.AsInt(min: 1) ?? DefaultPreviewSeconds;
    }

    /// <summary>The teacher writes a solution; the learner gets its digits.</summary>
    public static void Hundred(QuestionDraft draft)
    {
        var entry = draft.Entry["solution"];
        // Arithmetic does not skip spaces, so they are removed first.
        var solution = entry.AsString().Replace(" ", "");
        var digits = string.Concat(solution.Where(char.IsAsciiDigit));
        // A malformed solution evaluates to NaN, which equals nothing, and is refused here as
        // well.
        entry.Require(Arithmetic.Evaluate(solution) == Target, $"this does not make {Target}");
        // "99+1" leaves 991 and passes, but "0+100" leaves 0100, which already reads as 100, and
        // is refused.
        entry.Require(Arithmetic.Evaluate(digits) != Target, $"the digits are {Target} already");
        draft.Wire["body"] = digits;
    }

    private static string[] ReadGrid(QuestionDraft draft)
    {
        var rows = draft.Strings("grid");
        draft
            .Entry["grid"]
            .Require(
                rows.Length > 0 && rows.All(row => row.Length == rows[0].Length),
                "expected rows of the same length"
            );
        return rows;
    }

    private static WireObject SoupWord(QuestionDraft draft, Entry entry, string[] rows)
    {
        var word = (entry.IsObject ? entry["word"] : entry).AsString();
        var meaning = entry.IsObject ? entry["meaning"].AsText() : null;
        // The grid holds capitals, so the search uses the word in capitals while the body keeps
        // the teacher's spelling. A single letter would match wherever it occurs, so at least two
        // are required.
        entry.Require(
            word.Length > 1 && Holds(rows, word.ToUpperInvariant()),
            $"\"{word}\" is not in the grid"
        );
        return new WireObject
        {
            ["body"] = word,
            ["bodyTranslation"] = meaning,
            ["audioUrl"] = meaning is null ? null : draft.Say(word),
        };
    }

    private static bool Holds(string[] rows, string word)
    {
        const int Directions = 9;
        var columns = rows[0].Length;
        // A single counter walks the cells row by row: with 4 columns, cell 6 is row 1, column 2.
        for (var cell = 0; cell < rows.Length * columns; cell++)
        {
            // The nine values cover the steps -1, 0 and 1 both down and across. Direction 0 goes
            // up and left, 5 goes right, and 4 stands still.
            for (var direction = 0; direction < Directions; direction++)
            {
                if (
                    RunsFrom(rows, word, cell / columns, cell % columns, direction / 3 - 1, direction % 3 - 1)
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Bounds are tested before the cell is read, so a run that leaves the grid fails, and the step
    /// after the last letter does no harm.
    /// </summary>
    private static bool RunsFrom(string[] rows, string word, int row, int column, int down, int across)
    {
        foreach (var letter in word)
        {
            if (
                row < 0
                || row >= rows.Length
                || column < 0
                || column >= rows[0].Length
                || rows[row][column] != letter
            )
                return false;

            row += down;
            column += across;
        }
        // Standing still would find "AA" in a single A, so that direction never counts.
        return down != 0 || across != 0;
    }
}
