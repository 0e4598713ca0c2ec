/*
 * Builds the JSON object that sets up the app and sends it from configurations/app. Get passes an
 * empty object through AddIdentity, AddLearning and AddTutoring, then lays the overrides of
 * EditionSwitches on top. The three steps write different keys and do not read each other's, but
 * the overrides must come last to win. Content supplies addresses and identifiers, and the
 * switches decide features, layout and versions; both are read on each call, so a changed switch
 * shows in the next reply.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Catalogue;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Payments;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Configuration;

/// <summary>The configuration that the app asks for first. It is built as nodes, which is quicker to start than reflection.</summary>
internal sealed class ConfigurationArea(ServerContext context) : Area
{
    private const int EverySignUpOption = 31;
    private const int EveryOnboardingStep = 127;
    private const int FirstVersion = 1;
    private const int FutureVersion = 99;
    private const int BookingNoticeMinutes = 60;

    private readonly EditionSwitches switches = context.Switches;

    /// <summary>
    /// Pick takes its texts in the order English, Spanish, Portuguese, so a new text must keep to
    /// it.
    /// </summary>
    public static string Headline(Language language) =>
        language.Pick(
            "A little every day goes a long way.",
            "Un poco cada día te lleva muy lejos.",
            "Um pouco por dia leva você longe."
        );

    public override void Map(Routes routes) => routes.Api.Get("configurations/app", Get);

    private Reply Get(Call call)
    {
        var configuration = new JsonObject();
        AddIdentity(configuration, call.Language);
        AddLearning(configuration, call.Language);
        AddTutoring(configuration, call.Language);
        // An override replaces a whole top-level key: one for "versions" must bring all three of
        // its properties. Keys are case-sensitive, and an unknown one is added. A JSON node can
        // have only one parent, so a clone is inserted; the stored node itself would belong to the
        // first reply and make the second call throw. A null override is sent as null.
        foreach (var (key, value) in switches.Overrides)
            configuration[key] = value?.DeepClone();
        return Reply.Json(configuration);
    }

    private void AddIdentity(JsonObject json, Language language)
    {
        // One document serves as both the terms of service and the privacy policy.
        var terms = context.Url(context.Content.Settings.Terms);
        json["name"] = "Quorvel";
        json["headline"] = Headline(language);
        json["characterName"] = "Axo";
        json["botImageUrl"] = context.Url(context.Content.Settings.BotPicture);
        json["websiteUrl"] = context.Roots.Site;
        json["studentsHelpLink"] = context.Roots.Site;
        json["chatUrl"] = context.Roots.Site;
        json["termsOfServiceUrl"] = terms;
        json["privacyPolicyUrl"] = terms;
        json["supportEmail"] = "help@quorvel.example";
        json["defaultCountry"] = "US";
        json["defaultLanguage"] = language.Pick("en", "es", "pt");
        json["placementId"] = "after-practice";
        json["versions"] = Versions(language);
        json["appSignupOptions"] = EverySignUpOption;
        // Each feature's name doubles as its identifier, so renaming one in the switches changes
        // both.
        json["SpecialFeatures"] = new JsonArray([
            .. switches.ActiveFeatures.Select(name => new JsonObject { ["Id"] = name, ["Name"] = name }),
        ]);
    }

    private void AddLearning(JsonObject json, Language language)
    {
        var settings = context.Content.Settings;
        json["defaultCourseId"] = settings.DefaultCourseId;
        json["speakCourseId"] = settings.SpeakCourseId;
        json["premiumLessonsTopicId"] = settings.PremiumTopicId;
        json["welcomingVideoUrl"] = context.Url(settings.WelcomeVideo.In(language.Code));
        json["welcomingVideoProvider"] = settings.WelcomeVideo.Provider;
        json["studentOnboardingEnabled"] = true;
        json["studentOnboardingSteps"] = EveryOnboardingStep;
        json["courseCategoriesEnabled"] = true;
        json["AppLayout"] = switches.Has(ConfigurationVariant.FitnessLayout) ? 1 : 0;
        json["AutomaticLessonsAccess"] = switches.Has(ConfigurationVariant.AutomaticLessonsAccess);
        // Written before the check, so that the key is present, as null, even without a default
        // category. The identifier's key is left out altogether in that case.
        json["defaultCourseCategory"] = null;
        // Only keys of the default category belong below this return; any other would be missing
        // whenever the variant is off.
        if (!switches.Has(ConfigurationVariant.DefaultCategory))
            return;

        var categories = new Categories(context);
        json["defaultCourseCategoryId"] = categories.Default.Id;
        // View's result must become a node before it can sit in the JsonObject. The return above
        // spares runs without the variant this serialisation, as the other values are set
        // directly.
        json["defaultCourseCategory"] = JsonSerializer.SerializeToNode(
            categories.View(categories.Default, isSelected: false, language)
        );
    }

    private void AddTutoring(JsonObject json, Language language)
    {
        // This video belongs to the tutoring content and is separate from the one that AddLearning
        // sends.
        var welcome = context.Content.Tutoring.WelcomeVideo;
        json["tutoringWelcomingVideoUrl"] = context.Url(welcome.In(language.Code));
        json["tutoringWelcomingVideoProvider"] = welcome.Provider;
        json["tutorsForStudentsChatUrl"] = context.Roots.Site;
        json["tutorsForStudentsFaqUrl"] = context.Roots.Site;
        json["tutorsPaymentPaypalEnabled"] = true;
        json["tutorsPaymentStripeEnabled"] = true;
        json["tutoringBuyCreditsEnabled"] = true;
        json["serviceFee"] = Prices.ServiceFee;
        json["stripeApiKey"] = "sample";
        json["payPalClientId"] = "sample";
        json["delayTutoringSession"] = BookingNoticeMinutes;
    }

    /// <summary>
    /// With neither variant both versions are 1. UpdateAvailable alone raises the latest to 99 and
    /// leaves the minimum at 1; UpdateRequired raises both to 99.
    /// </summary>
    private JsonObject Versions(Language language)
    {
        var isRequired = switches.Has(ConfigurationVariant.UpdateRequired);
        // A required update must count as available too, or the minimum of 99 would exceed the
        // latest version of 1.
        var isAvailable = isRequired || switches.Has(ConfigurationVariant.UpdateAvailable);
        return new JsonObject
        {
            ["appLatestVersion"] = Version(isAvailable ? FutureVersion : FirstVersion),
            ["appMinRequired"] = Version(isRequired ? FutureVersion : FirstVersion),
            ["releaseNotes"] = language.Pick(
                "Courses, daily goals and tutors, all in one place.",
                "Cursos, metas diarias y tutores, todo en un solo lugar.",
                "Cursos, metas diárias e tutores, tudo num só lugar."
            ),
        };
    }

    /// <summary>
    /// Makes a new node at each call, since one node could not sit under both version keys.
    /// </summary>
    private static JsonObject Version(int major) =>
        new()
        {
            ["major"] = major,
            ["minor"] = 0,
            ["patch"] = 0,
        };
}
