using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>The words that are presented before a round of clips, and the questions that follow it.</summary>
internal sealed class PrepClipsArea(ServerContext context) : Area
{
    public override void Map(Routes routes)
    {
        routes.Api.Get("prepclips/{practiceId}/presentation", GetWords);
        routes.Api.Post("prepclips/questions", GetFollowUps);
    }

    private Reply GetWords(Call call)
    {
        var words = new PracticeStore(context).Require(call).Round?.Clip?.Words ?? [];
        return Reply.Json(
            words.Select(word => new { body = word.Word, bodySpanish = call.Language.Of(word.Meaning) })
        );
    }

    /// <summary>The app skips the follow-ups when it gets none, as it does after a presentation that was left out.</summary>
    private Reply GetFollowUps(Call call)
    {
        var clip = call.BodyArray<WordBody>()
            .Select(word => context.Content.FindClip(word.Body ?? ""))
            .FirstOrDefault(found => found is not null);
        if (clip is null)
            return Reply.JsonText("null");

        var audience = context.AudienceOf(call);
        return Reply.Json(
            new
            {
                multipleChoiceQuestion = clip.Choice.ToWire(audience),
                connectionQuestion = clip.Pairs.ToWire(audience),
                fillInQuestion = clip.Sentence.ToWire(audience),
            }
        );
    }

    private sealed record WordBody(string? Body);
}
