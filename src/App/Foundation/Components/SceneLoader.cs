namespace Core;

/// <summary>Adds extra scenes beside the main one. A scene is a template, known by its name.</summary>
public sealed class SceneLoader(Node node) : Component(node)
{
    public Dictionary<string, ITemplate<IElement>> scenes { get; init; } = [];

    public IReadOnlyList<string> scenesToLoad { get; init; } = [];

    /// <summary>Builds each of <see cref="scenesToLoad"/>, in order, under the stage's root.</summary>
    public void LoadScenes()
    {
        foreach (var name in scenesToLoad)
        {
            if (scenes.TryGetValue(name, out var scene))
                scene.Create(Stage.Current.Root);
            else
                Log.Error($"There is no scene named {name}.");
        }
    }
}
