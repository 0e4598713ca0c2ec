using Microsoft.AspNetCore.Http;
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Links;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.SignIn;

/// <summary>Signing in by code, as a guest or through another provider, and changing an address or number.</summary>
internal sealed class SignInArea(ServerContext context) : Area
{
    private const string RefusalCode = "refused";

    private readonly Learners learners = new(context);
    private readonly VerificationCodes codes = new(context);

    public override string[] Schema => [VerificationCodes.Schema, VerificationCodes.IssuedAtSchema];

    public override void Map(Routes routes)
    {
        routes.Api.Post("accounts/signin", SignIn);
        routes.Api.Post("accounts/externallogin", SignInExternally);
        routes.Api.Post("accounts/apple", RegisterPlatformAccount);
        routes.Api.Get("accounts/{appleId}/apple", FindPlatformAccount);
        routes.Api.Post(
            "accounts/{userId}/code",
            call => Confirm(call, CodeChannel.Email),
            beforeSignIn: true
        );
        routes.Api.Post("accounts/{userId}/smsCode", call => Confirm(call, CodeChannel.Sms));
        routes.Api.Post("accounts/{userId}/resendcode", Resend, beforeSignIn: true);
        routes.Api.Post("accounts/{userId}/changeEmail", call => RefusingByNotice(ChangeEmail, call));
        routes.Api.Post("accounts/{userId}/verifyPhone", call => RefusingByNotice(ChangePhone, call));
        routes.Web.Get("social", SocialSignInPage.Show);
    }

    private Reply SignIn(Call call)
    {
        var body = call.Body<SignInBody>();
        if (body.Anonymous && string.IsNullOrWhiteSpace(body.UserName))
            return Reply.Text(Register(null, body.InviterId).Id);
        if (ContactDetails.ParseEmail(body.UserName) is not { } email)
            return Error(ContactDetails.InvalidEmail(call.Language));

        var guest = CallersGuest(call, body.AnonymousId);
        var learner = learners.FindByEmail(email) ?? guest ?? Register(email, body.InviterId);
        try
        {
            codes.Issue(learner.Id, CodeChannel.Email, email, call.Language, guest?.Id);
        }
        catch (RefusalException refusal)
        {
            return Error(refusal.Message);
        }
        return Reply.Text(learner.Id);
    }

    private Reply SignInExternally(Call call)
    {
        var body = call.Body<SignInBody>();
        if (ContactDetails.ParseEmail(body.UserName) is not { } email)
            return Error(ContactDetails.InvalidEmail(call.Language));

        var guest = CallersGuest(call, body.AnonymousId);
        var learner = learners.FindByEmail(email) ?? guest ?? learners.Create();
        Settle(learner, email, guest?.Id);
        return Reply.Text(learner.Id);
    }

    private Reply RegisterPlatformAccount(Call call)
    {
        var body = call.Body<PlatformAccountBody>();
        if (string.IsNullOrWhiteSpace(body.AppleId))
            return Error("\"AppleId\" is missing.");
        if (learners.FindByAppleId(body.AppleId) is { } known)
            return Reply.Text(known.Id);
        if (ContactDetails.ParseEmail(body.Email) is not { } email)
            return Error(ContactDetails.InvalidEmail(call.Language));

        // An address proves nothing here: only its account's own learner may join an Apple ID to it, and only once.
        var owner = learners.FindByEmail(email);
        if (owner is not null && (owner.AppleId is not null || owner.Id != call.CallerId))
            return Error(
                call.Language.Pick(
                    "An account already uses that address. Sign in to it with your e-mail address.",
                    "Una cuenta ya usa esa dirección. Entra en ella con tu correo.",
                    "Uma conta já usa esse endereço. Entre nela com o seu e-mail."
                )
            );

        var learner = owner ?? learners.Create(email);
        var name = learner.FullName.Length > 0 ? learner.FullName : body.Name?.Trim() ?? "";
        learners.Save(learner with { AppleId = body.AppleId, FullName = name });
        return Reply.Text(learner.Id);
    }

    private Reply FindPlatformAccount(Call call) =>
        learners.FindByAppleId(call["appleId"]) is { } learner
            ? Reply.Json(new AccountView(context).Of(learner, call.Language))
            : Error(
                call.Language.Pick(
                    "No account was found. Sign in with your e-mail address.",
                    "No encontramos la cuenta. Entra con tu correo.",
                    "Não encontramos a conta. Entre com o seu e-mail."
                )
            );

    private Reply Confirm(Call call, CodeChannel channel)
    {
        var learner = learners.Require(call["userId"]);
        var typed = call.Body<CodeBody>().Code ?? "";
        if (codes.Find(learner.Id) is not { } pending || pending.Channel != channel)
            return Reply.Refusal(VerificationCodes.NoLongerValid(call.Language));
        if (codes.Check(pending, typed, call.Language) is { } complaint)
            return Reply.Refusal(complaint);

        if (channel == CodeChannel.Sms)
        {
            learners.Save(learner with { Phone = pending.Recipient });
            return Reply.Ok;
        }

        RequireFree(pending.Recipient, learner, call.Language);
        Settle(learner, pending.Recipient, pending.GuestId);
        return Reply.Ok;
    }

    private Reply Resend(Call call)
    {
        var pending =
            codes.Find(learners.Require(call["userId"]).Id)
            ?? throw new RefusalException(
                call.Language.Pick(
                    "There is no code to send again.",
                    "No hay ningún código que reenviar.",
                    "Não há nenhum código para reenviar."
                )
            );
        codes.Resend(pending, call.Language);
        return Reply.Ok;
    }

    private Reply ChangeEmail(Call call)
    {
        var learner = learners.Require(call["userId"]);
        var email = ContactDetails.RequireEmail(call.Body<EmailBody>().Email, call.Language);
        RequireFree(email, learner, call.Language);
        codes.Issue(learner.Id, CodeChannel.Email, email, call.Language);
        return Reply.Ok;
    }

    private Reply ChangePhone(Call call)
    {
        var learner = learners.Require(call["userId"]);
        var phone = ContactDetails.RequirePhone(call.Body<PhoneBody>().PhoneNumber, call.Language);
        codes.Issue(learner.Id, CodeChannel.Sms, phone, call.Language);
        return Reply.Ok;
    }

    /// <summary>To a plain refusal of these the app would show its general error, and offer to try the same again.</summary>
    private static Reply RefusingByNotice(Func<Call, Reply> change, Call call)
    {
        try
        {
            return change(call);
        }
        catch (RefusalException refusal)
        {
            return Reply.Notice(
                call.Language.Pick("No code was sent", "No enviamos el código", "O código não foi enviado"),
                refusal.Message
            );
        }
    }

    private Learner Register(string? email, string? inviterId)
    {
        var learner = learners.Create(email);
        new Invitations(context.Database).Record(inviterId, learner.Id, invitedIsNew: true);
        return learner;
    }

    /// <summary>Gives the account its proven address, and the history of the guest who proved it.</summary>
    private void Settle(Learner learner, string email, string? guestId)
    {
        var account = learners.Save(learner with { Email = email });
        if (FindGuest(guestId) is not { } guest)
            return;

        codes.Withdraw(guest.Id);
        learners.Absorb(account, guest);
    }

    /// <summary>
    /// The guest whose history a sign-in brings along. Only the one who asks can be that guest: any other's would lose
    /// their history to a stranger, or be given an address that nobody proved.
    /// </summary>
    private Learner? CallersGuest(Call call, string? guestId) =>
        string.IsNullOrEmpty(guestId) || guestId != call.CallerId ? null : FindGuest(guestId);

    private Learner? FindGuest(string? id) => learners.Find(id) is { IsGuest: true } guest ? guest : null;

    private void RequireFree(string email, Learner learner, Language language)
    {
        if (learners.FindByEmail(email) is { } owner && owner.Id != learner.Id)
        {
            throw new RefusalException(
                language.Pick(
                    "Another account already uses that address.",
                    "Otra cuenta ya usa esa dirección.",
                    "Outra conta já usa esse endereço."
                )
            );
        }
    }

    /// <summary>
    /// The sign-in screens, unlike the others, read a refusal as JSON. Each listed reason is a record, or the app
    /// could not read the body, and would lose the message.
    /// </summary>
    private static Reply Error(string message) =>
        Reply.Json(
            new { error = message, errors = new[] { new { code = RefusalCode, description = message } } },
            StatusCodes.Status400BadRequest
        );

    private sealed record SignInBody(
        string? UserName,
        string? InviterId,
        bool Anonymous,
        string? AnonymousId
    );

    private sealed record PlatformAccountBody(string? AppleId, string? Name, string? Email);

    private sealed record CodeBody(string? Code);

    private sealed record EmailBody(string? Email);

    private sealed record PhoneBody(string? PhoneNumber);
}
