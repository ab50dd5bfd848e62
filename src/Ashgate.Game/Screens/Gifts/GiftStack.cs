namespace Ashgate.Game.Screens.Gifts;

/// <summary>A gift button that stands for one VIP level. No screen has one.</summary>
public sealed class GiftStack : GiftSlot
{
    public required IAPStackGift iapSG { get; init; }
    public required int id { get; init; }

    public override void onClick()
    {
        base.onClick();
        DataHolder.Instance.playerData.setRewardIAPStackGift(id, GiftState.Claimed);
        iapSG.setUI();
    }
}
