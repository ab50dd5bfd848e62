namespace Ashgate.Game.Screens.Tutorial;

/// <summary>The guided tours of the main menu.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>The tours. The numbers are saved.</summary>
    public enum Type
    {
        NONE,
        START,
        UPGRADE,
        SKILL,
        ACESSORIES,
        SHOP_EVENT,
        MISSION_VIDGIFT,
        EVENT,
    }

    /// <summary>A tour is showing; upgrades and crafting are refused meanwhile.</summary>
    public static bool isTutorialing { get; set; }
}
