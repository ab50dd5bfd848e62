/*
 * Runs a shop whose goods are sold for rubies and replaced on a timer. Two things carry its state:
 * the BlackMarketData with the offers and their status, and a time saved under Stamp, from which
 * the remaining seconds are worked out. Enabling the component restarts the countdown routine,
 * which renews the goods when no seconds are left. A paid refresh goes through the same Renew, so
 * both paths draw new goods and restart the hour.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Rewards;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Market;

/// <summary>Sells ten random goods for rubies, each once, and renews them every hour.</summary>
public sealed partial class BlackMarket : Component
{
    public const string Stamp = "BLACKMARTKET";
    public const int RefreshPrice = 50;
    private const int RenewalSeconds = 3600;

    /// <summary>Counted from 0.</summary>
    private const int VipNeeded = 1;

    public required Label countDownText { get; init; }
    public required Popup notEnoughtRuby { get; init; }
    public required NotificationPopup Notification { get; init; }
    public BlackMarketData data { get; } = new();

    private static DataHolder Holder => DataHolder.Instance;
    /// <summary>
    /// Clamped at 0: 3000 seconds after the stamp leave 600, while 4000 leave 0 instead of -400,
    /// which the countdown's test for 0 relies on.
    /// </summary>
    private static int SecondsLeft => Math.Max(RenewalSeconds - DatePassHelper.getSecPassed(Stamp), 0);

    public void refresh()
    {
        if (Payment.Try(Currency.Ruby, RefreshPrice, notEnoughtRuby.Open))
        {
            SoundManager.Instance?.playAudio(SoundNames.PayRuby);
            Renew();
            checkFreeDown();
        }
    }

    public void buy(int id)
    {
        // The id is a stall's position, and itemToBuys and status share it.
        var offer = data.itemToBuys[id];
        // Room is checked before payment, so a full inventory costs no rubies.
        if (!HasRoomFor(offer.type))
        {
            var menu = UIController.Instance;
            var popup = offer.type == ItemTypeUI.MAINITEM ? menu?.outSlotItemEquip : menu?.outSlotItem;
            popup?.init(OutOfSlotItem.TypeOut.CHEST_X1);
            return;
        }

        Log.Info("Buy item ");
        Log.Info("item " + offer.code);
        if (Payment.Try(Currency.Ruby, offer.price, notEnoughtRuby.Open))
        {
            // The mark has to precede the save, or the saved status would still offer the item.
            data.status[id] = BlackMarketData.Sold;
            ShowStatus(id);
            data.save();
            offer.reward(1);
            YCloudAnalytic.THIS?.AnalyticBuyItem(offer.code, offer.price);
            RewardFlourish.Announce(SoundNames.PayRuby, offer);
        }
    }

    protected override void OnEnabled()
    {
        // Index 1 is the second threshold, hence VIP 2 in the message. The set-up below still runs
        // under the notice; only its OK hides the market.
        if (Holder.playerData.totalIAPPurchared < Holder.playerDefine.iapGiftPoint[VipNeeded])
        {
            Notification.onShow("Need reach VIP 2 to unlock !", () => Node.SetActive(false));
        }

        Log.Info("checkFreeDown");
        checkFreeDown();
        Log.Info("checkFreeDown end");
        Log.Info("checkInit");
        data.checkInit();
        Log.Info("checkInit end");
        setUI();
    }

    private static bool HasRoomFor(ItemTypeUI type) => 0 < type switch
    {
        ItemTypeUI.KEY => Holder.inventory.getFreeSlotAttrition(),
        ItemTypeUI.MAINITEM => Holder.inventory.getFreeSlotMain(),
        _ => Holder.inventory.getFreeSlotResource(),
    };

    private static void Restamp() => DatePassHelper.saveNowToPref(Stamp, DatePassHelper.DateFormat.ddMMyyyyhhmmss);

    private void checkFreeDown()
    {
        // Enabling and refreshing both come here, so the old countdown must stop or two would run
        // at once.
        StopAllRoutines();
        if (!DatePassHelper.HasPastStamp(Stamp))
        {
            Restamp();
        }

        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // Renew stamps the present time, so three hours away bring one renewal, not three, and
            // the label below already reads the new hour.
            if (SecondsLeft == 0)
            {
                Renew();
            }

            countDownText.Text = DatePassHelper.splitSecondToString(SecondsLeft);
            yield return Wait.Seconds(1);
        }
    }

    private void Renew()
    {
        data.initItem();
        setUI();
        Restamp();
    }
}
