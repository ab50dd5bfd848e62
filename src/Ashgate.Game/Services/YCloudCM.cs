namespace Ashgate.Game.Services;

/// <summary>Holds the place of the cloud messaging service; the game registers nothing with it.</summary>
public sealed partial class YCloudCM : PersistentService<YCloudCM>
{
}
