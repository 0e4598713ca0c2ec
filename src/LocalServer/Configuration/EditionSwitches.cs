/*
 * Keeps a run's departures in three concurrent dictionaries, which can be changed while calls read
 * them. ActiveFeatures combines Variants and Features into the list that is sent, and Overrides
 * holds configuration values by key.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Configuration;

/// <summary>How this run departs from the usual set-up. Only journeys change it.</summary>
internal sealed class EditionSwitches
{
    private static readonly string[] UsualFeatures =
    [
        "SmsContents",
        "PracticeReview",
        "ExternalServices",
        "VCards",
        "FailedQuestions",
        "StudyModeSetting",
        "PremiumLessons",
        "Tutors",
        "Colleges",
        "AppLive",
        "Speak",
        "Calculator",
        "Announcement",
    ];

    public ConcurrentDictionary<ConfigurationVariant, bool> Variants { get; } = new();

    public ConcurrentDictionary<string, bool> Features { get; } = new();

    public ConcurrentDictionary<string, JsonNode?> Overrides { get; } = new();

    /// <summary>
    /// An entry in Features beats the usual list: false removes a feature and true adds one. This
    /// also holds under NoFeatures, where Features["Speak"] = true leaves Speak alone active.
    /// </summary>
    public IEnumerable<string> ActiveFeatures =>
        (Has(ConfigurationVariant.NoFeatures) ? [] : UsualFeatures)
            .Union(Features.Keys)
            .Where(name => Features.GetValueOrDefault(name, true));

    /// <summary>
    /// The key alone counts and its value is not read, so a variant is switched off by removing it,
    /// not by storing false.
    /// </summary>
    public bool Has(ConfigurationVariant variant) => Variants.ContainsKey(variant);
}
