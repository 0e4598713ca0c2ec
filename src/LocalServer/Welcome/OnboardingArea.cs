/*
 * Serves the lists a newcomer picks from and records what they pick. Each choice is checked
 * against the content first and then goes through Change, which loads the learner, applies the
 * edit to a copy and saves it. An id that the content lacks is therefore refused before the
 * learner is read, and nothing is stored.
 */
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Welcome;

/// <summary>The first-launch carousel, and the choices that a newcomer makes.</summary>
internal sealed class OnboardingArea(ServerContext context) : Area
{
    private readonly Learners learners = new(context);
    private readonly Onboarding onboarding = context.Content.Onboarding;

    public override void Map(Routes routes)
    {
        routes.Api.Get("carousels", call => Reply.Json(onboarding.Carousel.Select(Tiles(call).CarouselPage)));
        routes.Api.Get("apppurposes", ListPurposes);
        routes.Api.Put("apppurposes/{userId}", ChoosePurpose);
        routes.Api.Get("usersource", call => Reply.Json(onboarding.Sources.Select(Tiles(call).Source)));
        routes.Api.Post("usersource/{sourceId}/adduser/{userId}", ChooseSource);
        routes.Api.Get("avatars", ListAvatars);
        routes.Api.Put("avatars/{userId}", ChooseAvatar);
        routes.Api.Post("accounts/{userId}/onboardingcomplete", Complete);
    }

    /// <summary>The first tile carries its picture in itself, which is the other form that the app must take.</summary>
    private Reply ListPurposes(Call call) =>
        Reply.Json(
            onboarding.Purposes.Select((tile, index) => Tiles(call).Purpose(tile, inlinePicture: index == 0))
        );

    private Reply ListAvatars(Call call) =>
        Reply.Json(
            onboarding.Avatars.Select(avatar => new
            {
                id = avatar.Id,
                imageUrl = context.Url(avatar.Picture),
            })
        );

    /// <summary>
    /// A body without an id is refused like an unknown purpose; only the avatar can be skipped.
    /// </summary>
    private Reply ChoosePurpose(Call call)
    {
        var id = call.Body<ChoiceBody>().Id;
        return onboarding.Purposes.Any(tile => tile.Id == id)
            ? Change(call, learner => learner with { PurposeId = id })
            : throw ContentLookup.Unknown("purpose");
    }

    /// <summary>
    /// The source id comes from the route, unlike the purpose and the avatar, which come in the
    /// body.
    /// </summary>
    private Reply ChooseSource(Call call) =>
        onboarding.Sources.Any(tile => tile.Id == call["sourceId"])
            ? Change(call, learner => learner with { SourceId = call["sourceId"] })
            : throw ContentLookup.Unknown("source");

    private Reply ChooseAvatar(Call call)
    {
        var id = call.Body<ChoiceBody>().Id;
        var wasSkipped = string.IsNullOrEmpty(id);
        // No id means that the learner skipped the step. The reply is a success, but nothing is
        // saved and the learner is not looked up, so an earlier avatar stays.
        if (wasSkipped)
            return Reply.Ok;

        return onboarding.Avatars.Any(avatar => avatar.Id == id)
            ? Change(call, learner => learner with { AvatarId = id })
            : throw ContentLookup.Unknown("avatar");
    }

    /// <summary>
    /// Sets the flag whatever it was, so a repeated request changes nothing more.
    /// </summary>
    private Reply Complete(Call call) => Change(call, learner => learner with { OnboardingCompleted = true });

    /// <summary>
    /// The function must return the changed learner, since its result is what is saved. If Require
    /// or the function throws, Save is not reached.
    /// </summary>
    private Reply Change(Call call, Func<Learner, Learner> change)
    {
        learners.Save(change(learners.Require(call["userId"])));
        return Reply.Ok;
    }

    /// <summary>
    /// Made for each call because the tiles are written in that request's language.
    /// </summary>
    private TileView Tiles(Call call) => new(context, call.Language);

    private sealed record ChoiceBody(string? Id);
}
