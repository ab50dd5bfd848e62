/*
 * Sells one of the catalogue's energy offers for rubies, with an optional percentage on top. The
 * first frame runs init, which picks the offer by id and writes the labels. A click then charges
 * the price of that same offer and hands out the amount with its bonus.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.Shop;

/// <summary>An offer of energy for rubies.</summary>
public sealed class RubySlot : Component
{
    private const string BonusColor = "#28FF00FF";

    public required int id { get; init; }
    public required Label number { get; init; }
    public required Label price { get; init; }
    public required Label bonusText { get; init; }
    public required Popup notEnoughtRuby { get; init; }
    public ShopDefine.SingleItem itemToBuy { get; private set; } = new();

    /// <summary>
    /// Whole-number division drops the fraction, so 15% of 50 gives 7. A negative bonus counts as
    /// none.
    /// </summary>
    private int Bonus => itemToBuy.item.number * Math.Max(itemToBuy.bonusValue, 0) / 100;

    public void init()
    {
        // The id is a position in the catalogue's list and must lie within it.
        itemToBuy = DataHolder.Instance.shopDefine.staminas[id];
        bool hasBonus = itemToBuy.bonusValue > 0;
        price.Text = CustomInt.toString(itemToBuy.realPrice);
        bonusText.SetActive(hasBonus);
        bonusText.Text = $"Bonus: <color={BonusColor}>{itemToBuy.bonusValue}%</color>";
        number.Text = itemToBuy.item.number + (hasBonus ? $"<color={BonusColor}>+{Bonus}</color>" : "");
    }

    public void onClickBuy()
    {
        if (Payment.Try(Currency.Ruby, itemToBuy.realPrice, notEnoughtRuby.Open))
        {
            // The goods are a new item, so the bonus is not added to the catalogue's own entry,
            // which later purchases read again.
            var goods = new Item { type = itemToBuy.item.type, code = itemToBuy.item.code, number = itemToBuy.item.number + Bonus };
            goods.reward(1);
            RewardFlourish.Announce(SoundNames.PayRuby, goods);
        }
    }

    protected override void OnFirstFrame() => init();
}
