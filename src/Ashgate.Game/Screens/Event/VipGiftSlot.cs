/*
 * Draws the items of one VIP gift and pays them out. The first frame loads the gift by id and
 * fills the item slots. The button's state comes separately: VipGiftManager calls setRewardBtn and
 * says whether the gift is claimable. A claim pays out, records the new state, and then redraws
 * the button and the manager's stack gift.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.Event;

/// <summary>The gift of one VIP level.</summary>
public sealed class VipGiftSlot : ItemSlotWrapper
{
    public required int id { get; init; }
    public required VipGiftSlotItem[] slots { get; init; }
    public required Button rewardBtn { get; init; }
    public required Widget Claimed { get; init; }
    public VipGiftDefine.StackGift stackGift { get; private set; } = new();

    private static PlayerData Player => DataHolder.Instance.playerData;

    public override void init()
    {
        stackGift = DataHolder.Instance.vipGiftDefine.stackGifts[id];
        setUI();
    }

    public override void setUI()
    {
        foreach (var (i, slot) in slots.Index())
        {
            // With 3 items, slots 0 to 2 are shown and filled, and those from 3 on are hidden.
            slot.Node.SetActive(i < stackGift.items.Length);
            if (i < stackGift.items.Length)
            {
                slot.init(stackGift.items[i]);
            }
        }
    }

    public void setRewardBtn(bool interactable)
    {
        // Read afresh from the player data, so reward has to record the claim before it calls
        // this; otherwise the button would stay, greyed out, and the claimed mark would be
        // missing.
        bool taken = Player.rewardIAPStackGift[id] == GiftState.Claimed;
        rewardBtn.Interactable = interactable;
        rewardBtn.SetActive(!taken);
        Claimed.SetActive(taken);
    }

    public void reward()
    {
        if (RewardRoom.AdmitsGift(stackGift.items))
        {
            stackGift.onReward();
            Player.setRewardIAPStackGift(id, GiftState.Claimed);
            setRewardBtn(false);
            Node.GetInParents<VipGiftManager>()?.iapStackGift.setUI();
            RewardFlourish.Announce(SoundNames.Reward, stackGift.items);
        }
    }

    protected override void OnFirstFrame() => init();
}

/// <summary>One item of a VIP gift.</summary>
public sealed class VipGiftSlotItem : SlotItem;
