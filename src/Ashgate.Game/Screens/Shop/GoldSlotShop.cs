/*
 * Sells gold for rubies at the terms its labels show. A click reads both numbers, tries the
 * payment, and only on success grants the gold and announces it.
 */
using System.Globalization;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.Shop;

/// <summary>An offer of gold for rubies, whose terms are the plain integers in its two labels.</summary>
public sealed class GoldSlotShop : Component
{
    public required Label PriceTx { get; init; }
    public required Label ValueTx { get; init; }
    public required Popup NotEnoughtRuby { get; init; }

    public void GoldBuyClick()
    {
        // The amount is parsed before the payment, so unreadable text throws before any rubies are
        // taken.
        var gold = new Item { type = ItemTypeUI.GOLD, code = nameof(ItemTypeUI.GOLD), number = NumberIn(ValueTx) };
        if (Payment.Try(Currency.Ruby, NumberIn(PriceTx), NotEnoughtRuby.Open))
        {
            gold.reward(1);
            RewardFlourish.Announce(SoundNames.GoldEffect, gold);
        }
    }

    /// <summary>
    /// Accepts plain digits only: an empty label or "1,000" throws, so the labels must not be
    /// formatted with separators.
    /// </summary>
    private static int NumberIn(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);
}
