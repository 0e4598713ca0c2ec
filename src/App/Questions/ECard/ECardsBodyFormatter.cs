/*
 * Builds the blocks of an information card from whichever fields are filled. Setup adds them in
 * reading order: definition, video, image, body and, when no definition carries it, the recording.
 * The helper that makes the recording's block keeps it in audioBlock, which Close later stops, and
 * returns the player that Setup may start.
 */
namespace Core.Questions;

/// <summary>Composes an information card. Its recording goes with the definition, or else stands at the foot.</summary>
public sealed class ECardsBodyFormatter(Node node) : Component(node)
{
    private readonly Body bodyGenerator = new(node);

    /// <summary>The one block that holds the card's recordings, if it has any.</summary>
    private BodyComponent? audioBlock;

    public void Setup(QuestionECardModel card)
    {
        var (hasDefinition, hasAudio) = (card.definitions != "", !string.IsNullOrEmpty(card.audioUrl));
        AudioClipPlayer? player = null;
        // With both a definition and a recording, one block holds the two. With an empty
        // definition and a recording, neither branch runs and GenerateAudio adds the player at the
        // end.
        if (hasDefinition && hasAudio)
            player = GenerateSpokenDefinition(card);
        else if (hasDefinition)
            bodyGenerator.GenerateDefinitionSimple(card.definitions);

        if (!string.IsNullOrEmpty(card.videoUrl))
            bodyGenerator.GenerateNicePlayer(card.videoUrl, card.videoProvider);
        if (!string.IsNullOrEmpty(card.imageUrl))
            bodyGenerator.GenerateImageSimple(card.imageUrl);
        if (!string.IsNullOrEmpty(card.body))
            bodyGenerator.GenerateBodySimple(card.body);
        if (hasAudio && !hasDefinition)
            player = GenerateAudio(card);

        // The player is still null when the card has no recording, so autoplay then starts nothing
        // here.
        if (card.autoplay)
            player?.Play(execute: true);
    }

    /// <summary>Stops the card's recordings.</summary>
    public void Close() => audioBlock?.Close();

    private AudioClipPlayer GenerateSpokenDefinition(QuestionECardModel card)
    {
        // A slow recording needs a different block with its own type, so each branch sets the bold
        // weight and picks the player from its own members.
        if (string.IsNullOrEmpty(card.slowAudioUrl))
        {
            var plain = bodyGenerator.GenerateMixedAudioBody(card.definitions, card.audioUrl);
            (audioBlock, plain.bodyMixedAudioBody.Weight) = (plain, TextWeight.Bold);
            return plain.audioMixedAudioBody;
        }
        var both = bodyGenerator.GenerateMixedAudioSlowAudioBody(
            card.definitions,
            card.audioUrl,
            card.slowAudioUrl
        );
        (audioBlock, both.bodyMixedAudioSlowAudioBody.Weight) = (both, TextWeight.Bold);
        return both.audioMixedAudioSlowAudioBody;
    }

    /// <summary>
    /// Here the slow address is passed on even when it is null or empty, unlike in
    /// GenerateSpokenDefinition, which chooses the block by it.
    /// </summary>
    private AudioClipPlayer GenerateAudio(QuestionECardModel card)
    {
        var block = bodyGenerator.GenerateAudioSimple(card.audioUrl, card.slowAudioUrl);
        audioBlock = block;
        return block.audioSimple;
    }
}
