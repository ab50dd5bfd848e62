namespace Ashgate.Protocol;

/// <summary>The version that this build of the game holds, and that its server publishes.</summary>
public static class GameVersion
{
    public const string Current = "1.0";
}
