using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Popups;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class OutOfSlotItem
{
    /// <summary>Panels that a layout may name; the popup opens none of them.</summary>
    public Widget? accessories, callBackBtn, shopPanel, dailyPanel, playPanel;
}
