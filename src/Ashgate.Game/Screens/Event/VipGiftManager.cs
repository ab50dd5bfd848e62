using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Gifts;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Event;

/// <summary>Shows the gift of one VIP level at a time.</summary>
public sealed class VipGiftManager : Component
{
    public required VipGiftSlot[] vipGiftStacks { get; init; }
    public required IAPStackGift iapStackGift { get; init; }
    public int curID { get; private set; }
    public int curVip { get; private set; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void next() => setActiveGift((curID + 1) % vipGiftStacks.Length);

    public void prev() => setActiveGift((curID + vipGiftStacks.Length - 1) % vipGiftStacks.Length);

    public void setActiveGift(int id)
    {
        vipGiftStacks[curID].Node.SetActive(false);
        vipGiftStacks[id].Node.SetActive(true);
        curID = id;
        iapStackGift.selectAVip(id);
    }

    public void setUI() =>
        Array.ForEach(vipGiftStacks, slot => slot.setRewardBtn(Player.rewardIAPStackGift[slot.id] == GiftState.Claimable));

    /// <summary>Goes to the first gift that can be taken, or else to the first that is locked, or else to the last.</summary>
    public void setGiftDetail()
    {
        int[] choices = [Player.getFirstCanRewardIAP(), Player.getFirstLockRewardIAP(), vipGiftStacks.Length - 1];
        setActiveGift(choices.First(level => level >= 0));
        setUI();
    }

    // The shop opens above this page, and a purchase there can reach a new level.
    protected override void OnEnabled()
    {
        IAPBuy.onBuySuccessIAP += ShowOwnLevel;
        ShowOwnLevel();
    }

    protected override void OnDisabled() => IAPBuy.onBuySuccessIAP -= ShowOwnLevel;

    private void ShowOwnLevel()
    {
        curVip = Player.curVip;
        setActiveGift(Math.Max(curVip, 0));
        setUI();
    }
}
