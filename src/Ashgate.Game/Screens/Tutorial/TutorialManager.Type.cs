namespace Ashgate.Game.Screens.Tutorial;

public sealed partial class TutorialManager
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
}
