namespace Core.Links;

/// <summary>The social network's own library, on a platform that has it.</summary>
public interface ISocialKit
{
    bool IsInitialized { get; }

    void Initialize(Action onReady);

    /// <summary>Tells the network that the app is in use.</summary>
    void ReportActivation();
}
