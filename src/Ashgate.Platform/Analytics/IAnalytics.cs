namespace Ashgate.Platform.Analytics;

/// <summary>Records named events. Safe to call from any thread.</summary>
public interface IAnalytics
{
    /// <summary>Off until the game turns it on; events are dropped meanwhile.</summary>
    bool CollectionEnabled { get; set; }

    string? UserId { get; set; }

    /// <summary>Ends with whether the service can be used.</summary>
    Task<bool> CheckAvailableAsync();

    void SetUserProperty(string name, string value);

    /// <summary>Records an event; each value is a text or a number.</summary>
    void Record(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
