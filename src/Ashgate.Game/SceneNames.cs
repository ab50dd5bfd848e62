namespace Ashgate.Game;

/// <summary>The names under which the scenes after the first are loaded.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";

    /// <summary>A campaign stage, PvP or Team PvP.</summary>
    public const string Battle = "GamePlay";

    public const string Moba = "GamePlay1";
}
