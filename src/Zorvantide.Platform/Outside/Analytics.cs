namespace Zorvantide.Platform.Outside;

/// <summary>Counts what happens in play: design events and steps of progression.</summary>
public interface IGameAnalytics
{
    void Initialize();
    void SendDesignEvent(string name, int? value);
    void SendProgression(int status, string name);
}

/// <summary>The social network's own count of what its users do in the application.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    void Initialize(Action completed);
    void ActivateApp();
    void SendAppEvent(string name, int? valueToSum = null);
}

/// <summary>Usage analytics, which a device may lack.</summary>
public interface IMobileAnalytics
{
    /// <summary>Reports 0 when the service can be used; the report may come from any thread.</summary>
    void CheckDependencies(Action<int> reportStatus);

    void StartCollecting(TimeSpan minimumVisit, TimeSpan visitTimeout);
    void SetUserProperty(string name, string value);
    void SendEvent(string name, int? value);
}

/// <summary>Ties events to the campaign that brought the player.</summary>
public interface IAttribution
{
    void Initialize(string developerKey, string applicationId, string callbackReceiver);
    void SendEvent(string name, string parameter, string value);
}
