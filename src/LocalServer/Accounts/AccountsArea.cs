/*
 * Serves the account routes. Map binds them to handlers; those that read or change an account load
 * the learner through Require, and changes go back through Save as an altered copy of the record.
 * Input that fails a check ends the request before Save, either as a returned refusal or as a
 * RefusalException, so an update is stored whole or not at all. Learners owns the storage and the
 * schema, and AccountView shapes what is read.
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Accounts;

/// <summary>Reading, changing and deleting an account.</summary>
internal sealed class AccountsArea(ServerContext context) : Area
{
    /// <summary>
    /// Counted after trimming, in UTF-16 characters; a name of exactly 100 still passes.
    /// </summary>
    private const int MaxNameLength = 100;

    private readonly Learners learners = new(context);
    private readonly AccountView view = new(context);

    public override string[] Schema => [Learners.Schema];

    public override void Map(Routes routes)
    {
        routes.Api.Get(
            "accounts/{userId}",
            call => Reply.Json(view.Of(learners.Require(call["userId"]), call.Language))
        );
        routes.Api.Put("accounts/{userId}", Update);
        routes.Api.Delete("accounts/{userId}", Delete);
        routes.Api.Put("accounts/{userId}/communication", SetCommunication);

        // The settings that an edition presets on the device; this one has none.
        routes.Api.Get("accounts/{userId}/defaultcache", _ => Reply.Json(new JsonObject()));
        // Uses Find and not Require, so an id without a learner yields null in place of a picture.
        context.Portraits.Add(id => learners.Find(id) is { } learner ? view.PictureOf(learner) : null);
    }

    public override void Seed()
    {
        var samples = new SampleAccounts(context);
        samples.Create(SampleLearner.Onboarded);
        samples.Create(SampleLearner.Developer);
    }

    /// <summary>Takes several shapes of body. What is absent or empty stays as it is, but for a cleared phone.</summary>
    private Reply Update(Call call)
    {
        var learner = learners.Require(call["userId"]);
        var body = call.Body<DetailsBody>();
        // A blank name falls back to the stored one, which then goes through the length check as
        // well.
        var name = Given(body.Name) ?? learner.FullName;
        if (name.Length > MaxNameLength)
            return Reply.Refusal(
                call.Language.Pick(
                    "That name is too long.",
                    "Ese nombre es demasiado largo.",
                    "Esse nome é longo demais."
                )
            );
        // Comparing a missing birthday gives false, so a body without one passes.
        if (body.Birthday > call.Now.Utc)
            return Reply.Refusal(
                call.Language.Pick(
                    "That birthday is in the future.",
                    "Esa fecha de nacimiento es futura.",
                    "Essa data de nascimento está no futuro."
                )
            );

        // UserEmail wins when both are filled in; a blank one gives way to Email.
        var email = Given(body.UserEmail) ?? Given(body.Email);
        // The phone and e-mail checks run while the copy is being built, so a refusal thrown there
        // comes before Save and leaves the stored learner untouched. The address goes into
        // ContactEmail, and the learner's Email keeps its value.
        learners.Save(
            learner with
            {
                FullName = name,
                Country = Given(body.CountryCode) ?? learner.Country,
                Birthday = body.Birthday?.Date ?? learner.Birthday,
                SmsConsent = body.TcpaApproved ?? learner.SmsConsent,
                Phone = PhoneAfter(body, learner, call.Language),
                ContactEmail = email is null
                    ? learner.ContactEmail
                    : ContactDetails.RequireEmail(email, call.Language),
            }
        );
        return Reply.Ok;
    }

    private Reply Delete(Call call)
    {
        learners.Delete(call["userId"]);
        return Reply.Ok;
    }

    private Reply SetCommunication(Call call)
    {
        var learner = learners.Require(call["userId"]);
        // The body is a bare number, not an object with a field.
        var preference = call.Body<int>();
        if (preference is < 0 or > 2)
            throw new RefusalException("The preference must be 0, 1 or 2.");

        learners.Save(learner with { Communication = preference });
        return Reply.Ok;
    }

    /// <summary>
    /// An empty phone from the details form removes the number. The wizard, which alone sends an invitation code,
    /// sends an empty one without having asked for it.
    /// </summary>
    private static string? PhoneAfter(DetailsBody body, Learner learner, Language language) =>
        Given(body.Phone) is { } phone ? ContactDetails.RequirePhone(phone, language)
        : body is { Phone: not null, InvitationCode: null } ? null
        : learner.Phone;

    /// <summary>
    /// Makes blank text count as absent, so that callers can fall back with ??: " Ana " becomes
    /// "Ana", and a few spaces become null.
    /// </summary>
    private static string? Given(string? text) => string.IsNullOrWhiteSpace(text) ? null : text.Trim();

    /// <summary>
    /// Null means that the app did not send the value. PhoneAfter depends on telling a null Phone,
    /// which keeps the number, from an empty one, which may clear it, so these must not default to
    /// empty strings.
    /// </summary>
    private sealed record DetailsBody(
        string? Name,
        string? Email,
        string? UserEmail,
        string? Phone,
        string? CountryCode,
        string? InvitationCode,
        DateTime? Birthday,
        bool? TcpaApproved
    );
}
