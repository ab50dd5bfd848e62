/*
 * Draws the player's spending against the VIP thresholds. setUI rebuilds the whole bar from the
 * player data, and runs when the component is enabled, after a successful purchase and after a
 * GiftStack is claimed. The widget arrays share the index of iapGiftPoint, so each needs at least
 * as many entries as that table. selectAVip moves the selection mark on its own, and setUI leaves
 * it alone.
 */
using System.Globalization;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Gifts;

/// <summary>Shows the total spent on a bar, among the VIP levels. Each array has a widget for each level.</summary>
public sealed class IAPStackGift : Component
{
    private static readonly Color Unreached = Color.White.WithAlpha(0.5f);

    public required Image fillBar { get; init; }
    public required Label totalIAP { get; init; }
    public required Label nextIAP { get; init; }
    /// <summary>Each carries the <see cref="GiftStack"/> of its level.</summary>
    public required Widget[] gifts { get; init; }
    public required Image[] vipIcons { get; init; }
    public required Label[] vipTxt { get; init; }
    public required Image[] selectedIcon { get; init; }

    public void selectAVip(int id)
    {
        foreach (var (level, mark) in selectedIcon.Index())
        {
            mark.SetActive(level == id);
        }
    }

    public void setUI()
    {
        var player = DataHolder.Instance.playerData;
        float[] thresholds = DataHolder.Instance.playerDefine.iapGiftPoint;
        totalIAP.Text = Dollars(player.totalIAPPurchared);
        // The bar is measured against the last threshold: 30 spent with a last threshold of 120
        // fills 0.25.
        fillBar.Fill = player.totalIAPPurchared / thresholds[^1];
        foreach (var (level, threshold) in thresholds.Index())
        {
            vipTxt[level].Text = Dollars(threshold);
            // A total exactly equal to the threshold counts as reached.
            vipIcons[level].Color = threshold > player.totalIAPPurchared ? Unreached : Color.White;
            gifts[level].Get<GiftStack>()?.init(player.rewardIAPStackGift[level] == GiftState.Claimable);
        }

        // A negative result means there is no level to point at, so the label is hidden and the
        // arrays are not indexed.
        int next = player.getFirstLockRewardIAP();
        nextIAP.SetActive(next >= 0);
        if (next >= 0)
        {
            nextIAP.Text = Dollars(thresholds[next]);
            // Only X is taken from the gift, so the label keeps its own height.
            nextIAP.Offset = nextIAP.Offset with { X = gifts[next].Offset.X };
        }
    }

    protected override void OnEnabled()
    {
        IAPBuy.onBuySuccessIAP += setUI;
        // Purchases made while this was disabled raised no call here, so the bar is redrawn at
        // once.
        setUI();
    }

    protected override void OnDisabled() => IAPBuy.onBuySuccessIAP -= setUI;

    private static string Dollars(float amount) => amount.ToString(CultureInfo.InvariantCulture) + "$";
}
