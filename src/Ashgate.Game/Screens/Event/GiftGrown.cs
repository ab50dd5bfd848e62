/*
 * Shows the gift for one hero level in its slot and pays it out on a click. When enabled, it looks
 * the gift up by id and draws its item, its level and its state. A click marks the gift through
 * the player data, hands over the item and draws the state again. The same id indexes the gift
 * table and the player's gift states, so both have to keep the same order.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.Event;

/// <summary>The gift for reaching one hero level.</summary>
public sealed class GiftGrown : SlotItem
{
    public required int id { get; init; }
    public required Button rewardBtn { get; init; }
    public required Widget Claimed { get; init; }
    public required Label level { get; init; }
    public required ProgressBar Progress { get; init; }
    public GrownGiftDefine.GrownGift gGift { get; private set; } = new();

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void onClick()
    {
        // A refusal here leaves the gift unmarked and unpaid, so it can be claimed later.
        if (RewardRoom.AdmitsGift(gGift.item))
        {
            Player.rewardGrownUp(id);
            gGift.item.reward(1);
            ShowState();
            RewardFlourish.Announce(SoundNames.Reward, gGift.item);
        }
    }

    protected override void OnEnabled()
    {
        gGift = DataHolder.Instance.grownGiftDefine.growGifts[id];
        level.Text = $"Level {gGift.level + 1}";
        init(gGift.item);
        ShowState();
    }

    private void ShowState()
    {
        int state = Player.rewardGrownGift[id];
        // Levels count from 0 and are shown plus one. A locked gift for level 9 at player level 4
        // shows 5 of 10; in any other state the bar is full.
        int reached = state == GiftState.Locked ? Math.Min(Player.level, gGift.level) : gGift.level;
        Progress.Show(reached + 1, gGift.level + 1);
        rewardBtn.Interactable = Player.canRewardGrownUp(id);
        rewardBtn.SetActive(state != GiftState.Claimed);
        Claimed.SetActive(state == GiftState.Claimed);
    }
}
