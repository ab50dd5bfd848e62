namespace Ashgate.Platform;

/// <summary>The game's way out to the device and the server.</summary>
public sealed partial class GamePlatform
{
}
