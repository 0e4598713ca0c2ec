/*
 * Holds fixed titles and texts that NotesArea.Furnish copies into the table for the half-way
 * learner, as ordinary notes with ids and dates of their own.
 */
namespace Quorvel.LocalServer.Notes;

/// <summary>The notes of the half-way learner: enough to run over the first page of the list.</summary>
internal static class SampleNotes
{
    /// <summary>
    /// The order counts: Furnish dates each entry seven hours before the one above it, so the top
    /// entry is the newest and is listed first. An entry put at the top moves the others back by
    /// seven hours, and one at the end leaves their dates alone. Editing a text here does not
    /// change notes already stored.
    /// </summary>
    public static readonly (string Title, string Text)[] All =
    [
        ("Good evening or good night?", "Good evening when I arrive. Good night only when I leave."),
        ("My age", "I am twenty-eight, never I have twenty-eight."),
        ("A or an", "It goes by the sound: an hour, but a uniform."),
        ("Third person", "He, she and it take an s: she works, he lives."),
        ("People", "People is plural: people are friendly here."),
        ("Actually", "A false friend. It means in fact, not at present."),
        ("Ordering politely", "I would like a coffee, please. Friendlier than I want."),
        ("Much and many", "How much water, but how many glasses."),
        ("Days of the week", "Always with a capital letter, and with on: on Monday."),
        ("Telling the time", "At seven o'clock, in the morning, but at night."),
        ("Parents", "Only mother and father. The others are relatives."),
        ("Adjectives", "They go before the noun and have no plural: two red apples."),
        ("Excuse me or sorry?", "Excuse me before I bother someone, sorry afterwards."),
        ("Thirteen and thirty", "The stress moves: thirTEEN, but THIRty."),
        ("Jobs", "They need an article: she is a doctor."),
        ("Library", "I borrow books at a library and buy them at a bookshop."),
        ("Short answers", "Do you like tea? Yes, I do."),
    ];
}
