using System.Text.Json;

namespace Core;

public sealed partial record ServiceSettings
{
    private const string VariablePrefix = "QUORVEL_";

    private static readonly Dictionary<string, Func<ServiceSettings, string, ServiceSettings>> setters = new(
        StringComparer.OrdinalIgnoreCase
    )
    {
        [nameof(ApiRoot)] = (settings, value) => settings with { ApiRoot = value },
        [nameof(DevelopmentApiRoot)] = (settings, value) => settings with { DevelopmentApiRoot = value },
        [nameof(MediaRoot)] = (settings, value) => settings with { MediaRoot = value },
        [nameof(PaymentsRoot)] = (settings, value) => settings with { PaymentsRoot = value },
        [nameof(CardApiRoot)] = (settings, value) => settings with { CardApiRoot = value },
        [nameof(SiteRoot)] = (settings, value) => settings with { SiteRoot = value },
        [nameof(ParserRoot)] = (settings, value) => settings with { ParserRoot = value },
        [nameof(AdminRoot)] = (settings, value) => settings with { AdminRoot = value },
        [nameof(MessagingRoot)] = (settings, value) => settings with { MessagingRoot = value },
        [nameof(BotRoot)] = (settings, value) => settings with { BotRoot = value },
        [nameof(SignInPage)] = (settings, value) => settings with { SignInPage = value },
        [nameof(StorePage)] = (settings, value) => settings with { StorePage = value },
        [nameof(SpeechHelpPage)] = (settings, value) => settings with { SpeechHelpPage = value },
        [nameof(SupportEmail)] = (settings, value) => settings with { SupportEmail = value },
        [nameof(Secret)] = (settings, value) => settings with { Secret = value },
        [nameof(BotToken)] = (settings, value) => settings with { BotToken = value },
        [nameof(BotChat)] = (settings, value) => settings with { BotChat = value },
    };

    /// <summary>Reads the settings of a JSON file, when it exists, and then those of the environment, which win.</summary>
    /// <param name="environment">Gives the value of an environment variable, or null.</param>
    /// <exception cref="SettingException">A setting is bad. The message is one line, fit to show.</exception>
    public static ServiceSettings Read(string? file, Func<string, string?> environment)
    {
        var settings = new ServiceSettings();
        foreach (var (name, value) in ReadFile(file))
            settings = settings.With(name, value);
        foreach (var name in setters.Keys)
            settings = settings.With(name, environment(VariableOf(name)));

        if (settings is { ApiRoot: not "", Secret: "" })
            throw Bad(nameof(Secret), "must be set together with the API root");
        return settings;
    }

    /// <summary>The error for a setting, under both of its names. It never repeats the value.</summary>
    internal static SettingException Bad(string name, string rule) =>
        new($"The setting {JsonNamingPolicy.CamelCase.ConvertName(name)} ({VariableOf(name)}) {rule}.");

    private static string VariableOf(string name) =>
        VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name);

    private static Dictionary<string, string?> ReadFile(string? file)
    {
        try
        {
            return File.Exists(file)
                ? Json.Read<Dictionary<string, string?>>(File.ReadAllText(file)) ?? []
                : [];
        }
        catch (JsonException error)
        {
            throw new SettingException(
                $"{file} is not a JSON object of texts (line {error.LineNumber + 1})."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingException($"{file} cannot be read: {error.Message}");
        }
    }

    private ServiceSettings With(string name, string? value)
    {
        if (!setters.TryGetValue(name, out var set))
            throw new SettingException($"There is no setting named {name}.");
        return string.IsNullOrWhiteSpace(value) ? this : set(this, value.Trim());
    }
}
