using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Gifts;

/// <summary>Stands in the place of a gift's button once the gift is taken.</summary>
public sealed class ClaimedMark : Amount
{
    public ClaimedMark() : base(Glyphs.Check, "Claimed", 34)
    {
        Name = "claimed";
        Height = 58;
        Icon.Color = Label.Color = Theme.Good;
        SetActive(false);
    }
}
