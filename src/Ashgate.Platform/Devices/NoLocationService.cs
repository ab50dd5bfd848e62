namespace Ashgate.Platform.Devices;

/// <summary>A desktop has no position finder: it is switched off, and fails when started all the same.</summary>
internal sealed class NoLocationService : ILocationService
{
    public bool IsEnabled => false;

    public LocationStatus Status { get; private set; }

    public LocationFix LastFix => default;

    public void Start() => Status = LocationStatus.Failed;

    public void Stop() => Status = LocationStatus.Stopped;
}
