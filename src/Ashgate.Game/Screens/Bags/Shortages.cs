using Ashgate.Engine.Graphics;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Bags;

/// <summary>The boxes with which the bags and the forge say what the player is short of.</summary>
internal static class Shortages
{
    private const string WhereToEarn = "Win stages or visit the shop for more.";

    public static msgBoxRes Gold() => msgBoxRes.Create("notEnoughGold", "Not enough gold", WhereToEarn, Currencies.Gold);

    public static msgBoxRes Ruby() => msgBoxRes.Create("notEnoughRuby", "Not enough gems", WhereToEarn, Currencies.Ruby);

    public static msgBoxRes Material() => msgBoxRes.Create(
        "notEnoughMaterial",
        "Not enough materials",
        "Win stages or open chests for more.",
        Sprite.Load("icons/materials/spirit-crystal"));
}
