using Ashgate.Game.Screens.Gifts;

namespace Ashgate.Game.Data.Legacy;

/// <summary>The older form of a quest's definition. The journal has its own; no screen reads this one.</summary>
public partial class Mission
{
    public string code = "";
    public string detail = "";
    public string icon = "";
    public int number;
    public GiftSlot.Gift gift = new();
}

/// <summary>A mission whose target and gift grow by a step each time.</summary>
public sealed class Achievement : Mission
{
    public int numberStep;
    public int giftValueStep;
}
