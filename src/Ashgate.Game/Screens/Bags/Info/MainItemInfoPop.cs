/*
 * Drives the popup of one piece of equipment, which init must supply before anything here reads
 * item. setUI redraws the texts and buttons from that piece. The button handlers change the
 * equipment, the level or the wear, and then raise the hub's refresh event so that listeners can
 * redraw. A broken piece offers Repair in place of Equip.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Forge;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Info;

/// <summary>The popup of a piece of equipment: wear it, upgrade it, repair it or sell it.</summary>
public sealed class MainItemInfoPop : ItemInfoPop<MainItemInven>
{
    public required TextButton equippBtn { get; init; }
    public required PriceButton UpgradeBtn { get; init; }
    public required PriceButton RepairBtn { get; init; }
    public required Label DamagedText { get; init; }
    public required ProgressBar WearBar { get; init; }
    public required UpgradeFlash successEffect { get; init; }
    public required UpgradeFlash FailEffect { get; init; }

    private Label equippText => equippBtn.Label;

    private Label PriceUpgradeTx => UpgradeBtn.Price;

    private Image UpgradePriceIcon => UpgradeBtn.Currency;

    private Label PricePrepareTx => RepairBtn.Price;

    private MainItemType SlotType => item.Definition().itemType;

    /// <summary>
    /// Asks the player at each read, so it reflects a change made just before.
    /// </summary>
    private bool IsWorn => Player.isEquipped(SlotType, item.key);

    public override void setUI(NItem? _ = null)
    {
        var definition = item.Definition();
        Describe(definition);
        Card.opDes.ShowOptions(definition, item.level);
        Card.Title.Text = $"{definition.name}(Lvl {item.level})";
        equippText.Text = IsWorn ? "UnEquip" : "Equip";
        equippBtn.Hue = IsWorn ? Hue.Blue : Hue.Green;
        ShowUpgrade();
        DamagedText.Text = $"Damaged: {item.damaged}%";
        // Casting before the division keeps the fraction, which a division of whole numbers would
        // drop.
        WearBar.Fill = (float)item.damaged / MainItemInven.BrokenWear;
        PricePrepareTx.Text = $"{item.RepairPrice}";
        RepairBtn.SetActive(item.IsBroken);
        equippBtn.SetActive(!item.IsBroken);
    }

    public void equipOnclick()
    {
        // Taking off is tested first, so a worn piece can be removed even when it is broken; the
        // wear check applies to putting on.
        if (IsWorn)
            Player.UnEquippItem(SlotType);
        else if (!item.IsBroken)
            Player.equippItem(SlotType, item.key);
        SoundManager.Instance?.playAudio(SoundNames.Equip);
        InventoryManager.refresh();
    }

    public void UpgradeClick()
    {
        // Gold has priority, and the refusal comes when neither currency is enough. The answer is
        // kept in a variable, so the attempt gets the same choice that was tested.
        var withGold = item.canUpgradeWithGold();
        if (!withGold && !item.canUpgradeWithRuby())
            RefuseForRubies();
        else
            UpgradeAttempt.Make(item, withGold, successEffect, FailEffect);
        InventoryManager.refresh();
    }

    public void PrepareClick()
    {
        // A failed payment leaves before the wear is touched, and nothing is saved or refreshed.
        if (!Payment.Try(Currency.Ruby, item.RepairPrice, RefuseForRubies))
            return;

        // The reset has to come before the save, or the old wear would be stored.
        item.damaged = 0;
        Bags.save();
        SoundManager.Instance?.playAudio(SoundNames.Craft);
        InventoryManager.refresh();
    }

    /// <summary>The button asks for gold while there is enough, and for rubies otherwise.</summary>
    private void ShowUpgrade()
    {
        UpgradeBtn.SetActive(item.level < MainItemInven.MaxLevel);
        if (!UpgradeBtn.ActiveSelf)
            return;
        // The same test as in UpgradeClick, so price and icon match the currency that a click
        // would use. When neither is enough, the ruby price is shown.
        var withGold = item.canUpgradeWithGold();
        PriceUpgradeTx.Text = $"{(withGold ? item.getGoldCostUpgadeNextLevel() : item.getRubyCostUpgadeNextLevel())}";
        UpgradePriceIcon.Sprite = GUIManager.Instance.GetIcon(withGold ? "GOLD" : "RUBY");
    }

    private void RefuseForRubies() => AccesspriesManager.Instance?.notEnougtRuby.Show(Popup);
}
