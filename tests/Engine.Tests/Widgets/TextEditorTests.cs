/*
 * Drives a text editor directly, with no stage or keyboard, and checks the text it holds after
 * each edit. Each test builds its own editor, so no state passes between cases. Insert runs input
 * through the filter and the limit, DeleteTo works from the caret, and Undo and Redo step through
 * the edits.
 */
namespace Quorvel.Engine.Tests;

public class TextEditorTests
{
    [Theory]
    [InlineData(InputContentType.Standard, "a\tb\r\nc\u0007\n", "a b c")]
    [InlineData(InputContentType.Standard, "a\uFFFEb\uFDD0c\U0010FFFF", "abc")]
    [InlineData(InputContentType.Integer, "-1a-2.5", "-125")]
    [InlineData(InputContentType.Decimal, "-1,5.2", "-1,52")]
    [InlineData(InputContentType.Digits, "+34 600-1", "346001")]
    [InlineData(InputContentType.Alphanumeric, "añ 1!", "añ1")]
    [InlineData(InputContentType.Name, "João O'Neil-3", "João O'Neil-")]
    [InlineData(InputContentType.Email, " a+b@c@d.es\n", "a+b@cd.es")]
    public void ContentTypesFilterInput(InputContentType type, string input, string kept)
    {
        var editor = new TextEditor { Filter = new(type, MultiLine: false, Limit: 0) };

        editor.Insert(input);

        Assert.Equal(kept, editor.Text);
    }

    [Fact]
    public void TheLimitCountsWhatTheSelectionFreesAndSplitsNoCharacter()
    {
        // The limit counts UTF-16 units: "abc" takes three, the emoji needs two, so it is left out
        // whole and not cut in half.
        var editor = new TextEditor { Filter = new() { Limit = 4 } };
        editor.Insert("abc😀");
        Assert.Equal("abc", editor.Text);

        // Replacing "bc" frees two units. The emoji takes positions 2 and 3, x the fourth, and yz
        // is dropped.
        editor.Select(1, 3);
        editor.Insert("😀xyz");
        Assert.Equal("a😀x", editor.Text);
    }

    [Theory]
    [InlineData("n\u0303")]
    [InlineData("🇪🇸")]
    [InlineData("👩‍👩‍👧")]
    public void AComposedCharacterIsDeletedWhole(string character)
    {
        var editor = new TextEditor();
        editor.Reset("a" + character);

        editor.DeleteTo(editor.Previous(editor.Caret));

        Assert.Equal("a", editor.Text);
    }

    [Fact]
    public void UndoTakesBackAWordAtATime()
    {
        var editor = new TextEditor();
        // Letters go in one at a time, as in typing, yet one undo removes all of "two".
        foreach (var letter in "one two")
            editor.Insert($"{letter}");

        editor.Undo();
        Assert.Equal("one ", editor.Text);

        editor.Redo();
        Assert.Equal(("one two", 7), (editor.Text, editor.Caret));
    }
}
