namespace Ashgate.Game.Services;

/// <summary>Holds the place of the cloud messaging service; the game registers nothing with it.</summary>
public sealed class YCloudCM : PersistentService<YCloudCM>
{
    public static YCloudCM? THIS => First;
}
