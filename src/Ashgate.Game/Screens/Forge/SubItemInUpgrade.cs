/*
 * Drives one card of the upgrade screen: it finds the item worn in the slot, writes it onto the
 * card and turns a click on a price into an UpgradeAttempt. init fetches the item and setUI draws
 * the one fetched last, so init has to come first whenever the equipment may have changed.
 * OnEnabled calls them in that order.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags;

namespace Ashgate.Game.Screens.Forge;

/// <summary>The upgrade of whatever is worn in one equipment slot. It lies on an <see cref="UpgradeCard"/>.</summary>
public sealed class SubItemInUpgrade : Component
{
    public required MainItemType typeItem { get; init; }

    public MainItemInven? item { get; private set; }

    private UpgradeCard Card => (UpgradeCard)Node;

    public void init() => item = DataHolder.Instance.playerData.getItemByType(typeItem);

    public void setUI()
    {
        Card.Vacancy.SetActive(item is null);
        Card.Silhouette.SetActive(item is null);
        Card.Details.SetActive(item is not null);
        // The pattern does not match null, so an empty slot is not marked as mastered.
        Card.Mastered.SetActive(item is { level: >= MainItemInven.MaxLevel });
        if (item is null)
        {
            // Wipes the picture and prices of an item worn earlier, then leaves, as the rest needs
            // an item.
            Card.Slot.Clear();
            Card.buyGold.ShowNoPrice();
            Card.buyRuby.ShowNoPrice();
            return;
        }

        var definition = item.Definition();
        // The card describes the first option alone, so a definition needs at least one.
        var option = definition.optionItem[0];
        Card.Slot.Show(definition, level: $"+{item.level}");
        Card.Title.Text = definition.InRarityColor(definition.name);
        Card.type.Text = option.getTypeString();
        Card.oldStat.Text = option.getOldString(item.level);
        Card.Levels.Show(item.level, MainItemInven.MaxLevel);
        ShowNextLevel(item, option);
    }

    public void upgradeGold() => Upgrade(withGold: true);

    public void upgradeRuby() => Upgrade(withGold: false);

    protected override void OnEnabled()
    {
        init();
        setUI();
    }

    private void ShowNextLevel(MainItemInven worn, OptionItem option)
    {
        // At the top level these parts are hidden, and the return below keeps the code from asking
        // for the text, chance or cost of a level that does not exist.
        var canRise = worn.level < MainItemInven.MaxLevel;
        foreach (var part in (Widget[])[Card.Arrow, Card.newStat, Card.Chance, Card.buyGold, Card.buyRuby])
            part.SetActive(canRise);
        if (!canRise)
            return;

        Card.newStat.Text = option.getNewString(worn.level);
        Card.Chance.Text = $"Success chance <color=white>{worn.getPercentSuccess()}%</color>";
        Card.buyRuby.Show(worn.getRubyCostUpgadeNextLevel(), worn.canUpgradeWithRuby());
        // RubyOnly is a marker and not a price, so it is tested before the cost is shown. The loop
        // above has just turned the gold offer on, so it has to be turned off here.
        if (worn.getGoldCostUpgadeNextLevel() == CostToUpgrade.RubyOnly)
            Card.buyGold.SetActive(false);
        else
            Card.buyGold.Show(worn.getGoldCostUpgadeNextLevel(), worn.canUpgradeWithGold());
    }

    private void Upgrade(bool withGold)
    {
        if (item is not null)
            UpgradeAttempt.Make(item, withGold, Card.successEffect, Card.failEffect);
        // Goes through the controller because a payment can change what the other cards can
        // afford.
        UpgradeUIController.Instance?.SetUI();
    }
}
