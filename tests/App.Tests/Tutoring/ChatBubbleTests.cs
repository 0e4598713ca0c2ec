/*
 * Measures how wide a chat bubble's words become in a list 800 wide. Both bubbles get their text
 * before the list is shown, so their width has to follow once layout gives the list its own.
 */
namespace Core.Tests;

public sealed class ChatBubbleTests : UiTest
{
    private const float ListWidth = 800;

    [Fact]
    public void Words_take_their_own_width_from_200_up_to_three_quarters_of_the_list_even_before_it_is_laid_out()
    {
        var list = new Node("List");
        var (wide, narrow) = (
            Bubble(list, string.Concat(Enumerable.Repeat("practise ", 40))),
            Bubble(list, "k")
        );
        Show(Column(list).Wide(ListWidth));
        StepSeconds(0.5);

        // The long text of 360 characters is capped at 0.75 * 800 = 600 and must wrap, hence the
        // height check; the single letter is held at the minimum of 200.
        Assert.Equal(0.75f * ListWidth, WordsOf(wide).Width, 1f);
        Assert.True(WordsOf(wide).Height > 2 * WordsOf(narrow).Height);
        Assert.Equal(200, WordsOf(narrow).Width, 1f);
    }

    private static ChatBubbleText Bubble(Node list, string text)
    {
        var bubble = list.Add(new ChatBubbleText(new Node("Bubble"), right: true));
        bubble.Init(1, text, 0);
        return bubble;
    }

    private static Node WordsOf(ChatBubbleText bubble) => bubble.Node.FindAllBelow<Label>().First().Node;
}
