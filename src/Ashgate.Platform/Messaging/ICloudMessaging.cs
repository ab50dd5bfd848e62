namespace Ashgate.Platform.Messaging;

/// <summary>A service that pushes notices to the device. The game holds it and registers nothing with it.</summary>
public interface ICloudMessaging
{
    bool IsAvailable { get; }
}

/// <summary>No notices are pushed to a desktop.</summary>
internal sealed class NoCloudMessaging : ICloudMessaging
{
    public bool IsAvailable => false;
}
