/*
 * Serves one page of the current course's deck, with a completion figure worked out from the
 * learner's progress along the path rather than from the cards themselves.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Vocabulary;

/// <summary>The deck of the learner's current course. It follows the path, so it is as complete as the course.</summary>
internal sealed class VocabularyArea(ServerContext context) : Area
{
    public override void Map(Routes routes) => routes.Api.Get("cards/{userId}/vocabulary", GetPage);

    private Reply GetPage(Call call)
    {
        var learner = new Learners(context).Require(call["userId"]);
        var course = context.Content.CourseOrDefault(learner.CourseId);
        var page = call.Page(firstPage: 1, sizeName: "sizepage");
        var total = course.Deck.Count;
        // Progress is a percentage, and the cast drops the fraction: 40 cards at 33 percent give
        // 13.2, so 13 count as completed.
        var completed = (int)(
            total * new ProgressStore(context.Database).PathOf(learner.Id, course).Progress / 100
        );
        // The page is cut from the whole deck, so it can hold cards beyond the completed ones.
        // AnswerTextSpanish is Spanish whatever the request's language.
        var cards = page.Of(course.Deck)
            .Select(card => new
            {
                Id = card.Word,
                QuestionText = card.Word,
                QuestionImageUrl = context.Url(card.Picture),
                QuestionAudioUrl = context.Url(card.Speech),
                AnswerText = call.Language.Of(card.Meaning),
                AnswerTextSpanish = card.Meaning.In("es"),
            });
        // An empty deck is answered with 0, since 100.0 * 0 / 0 is NaN, which JSON cannot write as
        // a number. Completion uses the rounded-down count, so 13 of 40 gives 32.5. Count is the
        // number of completed cards, not the deck's size.
        return Reply.Json(
            new
            {
                TotalCards = total,
                CardsCompletion = total == 0 ? 0 : 100.0 * completed / total,
                Pagination = new
                {
                    Results = cards,
                    Page = page.Number,
                    PageSize = page.Size,
                    Count = completed,
                },
            }
        );
    }
}
