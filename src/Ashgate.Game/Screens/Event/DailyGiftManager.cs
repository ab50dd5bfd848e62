/*
 * Runs the login calendar: init picks the day to show, setUI draws the slots from the player's
 * record, and ShowDetail fills the side panel for curID. A click on a day selects it and then
 * tries to claim it, while the claim button goes straight to reward. Slots, items and
 * Player.dailyGift share one index, the day's id.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Rewards;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Event;

/// <summary>The login calendar. A click on a day shows it, and takes it when it is due.</summary>
public sealed class DailyGiftManager : ItemSlotWrapper
{
    public required DailyGiftSlotItem[] dailyGiftSlots { get; init; }
    public required Label Day { get; init; }
    public required Image icon { get; init; }
    public required Label number { get; init; }
    public required Label Hint { get; init; }
    public required Button rewardBtn { get; init; }
    public Item[] items { get; private set; } = [];
    public int curID { get; private set; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    public override void init()
    {
        items = DataHolder.Instance.dailyGiftDefine.items;
        int due = Player.getCanRewarDaily();
        // With nothing due, the last claimed day is shown: if days 0 to 2 are claimed, that is 2.
        // If none is, LastIndexOf returns -1 and Max lifts it to 0.
        curID = due >= 0 ? due : Math.Max(Array.LastIndexOf(Player.dailyGift, GiftState.Claimed), 0);
        setUI();
    }

    public override void setUI()
    {
        foreach (var slot in dailyGiftSlots)
        {
            // init hides the claimed mark, so Show has to come after it.
            slot.init(items[slot.id]);
            slot.Show(Player.dailyGift[slot.id]);
        }

        ShowDetail();
    }

    public void onClick(int id)
    {
        SoundManager.Instance?.playAudio(SoundNames.ButtonClick);
        curID = id;
        ShowDetail();
        reward();
    }

    /// <summary>
    /// Does nothing unless the day is claimable and RewardRoom admits the gift. The redraw follows
    /// the update of the record, because slots and panel read their state from it.
    /// </summary>
    public void reward()
    {
        if (Player.dailyGift[curID] != GiftState.Claimable || !RewardRoom.AdmitsGift(items[curID]))
        {
            return;
        }

        DatePassHelper.saveNowToPref(DataHolder.DailyGiftStamp, DatePassHelper.DateFormat.ddMMyyyy);
        Player.rewardDailyGift(curID);
        items[curID].reward(1);
        setUI();
        YCloudAnalytic.THIS?.AnalyticRewardDaily("day_" + curID);
        RewardFlourish.Announce(SoundNames.Reward, items[curID]);
    }

    protected override void OnFirstFrame() => init();

    private void ShowDetail()
    {
        int state = Player.dailyGift[curID];
        Day.Text = dailyGiftSlots[curID].day.Text;
        // Copied from the slot, so the slots must have been drawn first, as setUI does.
        icon.Sprite = dailyGiftSlots[curID].icon?.Sprite;
        number.Text = $"x{items[curID].number}";
        rewardBtn.Interactable = state == GiftState.Claimable;
        Hint.Text = state switch
        {
            GiftState.Claimable => "This gift is waiting for you!",
            GiftState.Claimed => "Claimed. Each day that you play opens another.",
            _ => "Each day that you play opens the next gift.",
        };
    }
}
