namespace Ashgate.Platform.Devices;

/// <summary>The device's own position finder.</summary>
public interface ILocationService
{
    bool IsEnabled { get; }

    LocationStatus Status { get; }

    LocationFix LastFix { get; }

    void Start();

    void Stop();
}

/// <summary>How far a location service has come.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>A position in degrees and metres, with its time in seconds since 1970.</summary>
public readonly record struct LocationFix(float Latitude, float Longitude, float Altitude, float HorizontalAccuracy, double Timestamp);
