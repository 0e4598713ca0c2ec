/*
 * Builds a page of text fields, dropdowns and a search box over a handful of words. Each word is
 * wrapped in an object that owns a chip; the same objects go to the search box and supply the
 * nodes laid out below it, so what the search does to an item happens to the chip on the page.
 */
using Core.UI;
using static Core.UI.Ui;

namespace Quorvel.Driver;

/// <summary>Text fields, the search box and the dropdowns.</summary>
public static class FieldSamples
{
    private static readonly string[] Drinks = ["Coffee", "Tea", "Juice", "Water"];

    public static IEnumerable<IElement> Build(ToolkitPage page)
    {
        var email = Field(icon: Icons.Mail, type: InputContentType.Email).Worded("Your address");
        email.placeholderComponent.Text = "name@example.com";
        // Checked on submitting only: "ana" sets the message, "ana@home" sets the error to null.
        email.inputField.Submitted.Bind(text =>
            email.Error = text.Contains('@') ? null : "That address needs an @."
        );

        // The index is looked up in Drinks, so the options have to be added in that array's order.
        var drink = Dropdown(index => page.Report($"{Drinks[index]}, please")).Worded("Drink");
        // The picture's file name comes from the drink's: "Coffee" gives things/coffee.png.
        drink.AddOptions(
            Drinks.Select(name => ((string?)ToolkitPage.Media($"things/{name.ToLowerInvariant()}.png"), name))
        );
        drink.SetIndex(0);

        var (level, skills) = (FilterDropdown().Worded("Level"), FilterDropdown().Worded("Skills"));
        level.SetOptions(["Beginner", "Advanced"], isToggle: true);
        skills.SetOptions(["Reading", "Writing", "Speaking"], isToggle: false);

        var search = SearchBox(text => page.Report($"Looking for {text}"));
        SearchableWord[] words = [new("apple"), new("bread"), new("cake"), new("cheese")];
        Array.ForEach(words, search.AddItem);

        return
        [
            email,
            TextArea(lines: 2).Worded("About you"),
            drink,
            level,
            skills,
            search,
            Flow(Space.S, words.Select(word => word.GetGameObject())),
        ];
    }

    private sealed class SearchableWord : ISearchable
    {
        private readonly string word;
        private readonly ShowHideAnimator animator;

        public SearchableWord(string word)
        {
            this.word = word;
            animator = Chip(Subheading().Saying(word)).ShownBy(Clips.Pop);
            // Asks for the chip to be shown as soon as it is made, before any search.
            animator.DoShow();
        }

        public ShowHideAnimator GetShowHideAnimator() => animator;

        public Node GetGameObject() => animator.Node;

        /// <summary>
        /// Matches anywhere in the word and ignores case: "CH" finds only "cheese", and "ea" only
        /// "bread".
        /// </summary>
        public bool Match(string key) => word.Contains(key, StringComparison.OrdinalIgnoreCase);
    }
}
