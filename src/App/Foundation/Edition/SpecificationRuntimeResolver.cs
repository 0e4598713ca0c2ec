namespace Core.Specifications;

/// <summary>Loads the edition settings, and holds back the start-up steps that need them until it has.</summary>
public static class SpecificationRuntimeResolver
{
    private static readonly Queue<Action> actions = [];
    private static bool isLoaded;

    /// <summary>The start-up hook; it runs once, before the scene is built.</summary>
    /// <exception cref="InvalidDataException">The app is installed without readable edition settings.</exception>
    public static void Init()
    {
        DataManager.appSettings = PackagedJson.Load<AppSettings>(
            ResourceSpecificationPaths.GetSettingsFromResourcesPath()
        );
        while (actions.TryDequeue(out var action))
            action();
        isLoaded = true;
    }

    /// <summary>Runs an action now when the edition settings are loaded, else right after they are.</summary>
    public static void ExecuteAfterLoads(Action? action)
    {
        if (action is null)
            return;

        if (isLoaded)
            action();
        else
            actions.Enqueue(action);
    }
}
