/*
 * Loads the item, cost and reward tables and returns one line of text for each problem, led by the
 * path of the table concerned. FindProblems runs five independent iterators and gathers their
 * results into one list, so a problem in one table does not hide those in another. Definitions,
 * Materials and Recipes share one loaded MainItemsDefine, because recipes refer to equipment and
 * materials by code. An empty result means that no rule was broken.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data.Common;

namespace Ashgate.Game.Data.Items;

/// <summary>Follows the item tables' icons, recipes and fixed ids, and checks the shape of the cost table.</summary>
public sealed class ItemsCheck : IContentCheck
{
    private const string Folder = "tables/items";

    /// <summary>
    /// In the order of the enum's values, which is also the order of the cost table's rows.
    /// </summary>
    private static readonly ItemColor[] Colors = Enum.GetValues<ItemColor>();

    public IEnumerable<string> FindProblems()
    {
        var items = MainItemsDefine.Load();
        return
        [
            .. Definitions(items).Select(problem => $"{Folder}: {problem}"),
            .. Materials(items).Select(problem => $"{MainItemsDefine.MaterialsPath}: {problem}"),
            .. Recipes(items).Select(problem => $"{MainItemsDefine.ScrollsPath}: {problem}"),
            .. Costs(NItemDefine.Load()).Select(problem => $"{NItemDefine.Path}: {problem}"),
            .. Rewards(ItemDefine.Load()).Select(problem => $"{ItemDefine.Path}: {problem}"),
        ];
    }

    private static IEnumerable<string> Definitions(MainItemsDefine items)
    {
        // All kinds go into one list, so that codes are compared across kinds as well as within
        // one.
        var all = Enum.GetValues<ItemType>().SelectMany(items.ListOf).ToList();
        foreach (var item in all)
        {
            if (item.name == "" || item.description == "" || item.sellValue <= 0)
                yield return $"{item.code} needs a name, a description and a sell value";
            if (!Sprite.Exists(item.icon))
                yield return $"{item.code} has the unknown icon \"{item.icon}\"";
            // Equal codes are caught too, since a string contains itself. With the codes CAT and
            // CAT-X, for example, taking CAT from the bag would also drain stacks of CAT-X.
            if (all.Find(other => other != item && other.code.Contains(item.code)) is { } longer)
                yield return $"the code {longer.code} contains {item.code}, and stacks are matched by a part of their code";
            if (item is MainItem { optionItem: [] })
                yield return $"{item.code} has no option for the upgrade screen to show";
        }
    }

    private static IEnumerable<string> Materials(MainItemsDefine items)
    {
        // Order matters because materials are also made by their position in this list: id 3,
        // DA-THU, has to be the third entry. A missing or extra material fails as well.
        if (!items.resourceItem.Select(item => item.code).SequenceEqual(GetItemById.getInstance().Values))
            yield return "the materials must be those of the id table, in its order";
        // A random draw throws when its colour range holds no material, so each colour needs at
        // least one.
        foreach (var color in Colors.Except(items.resourceItem.Select(item => item.color)))
            yield return $"a chest could find no {color} material";
    }

    private static IEnumerable<string> Recipes(MainItemsDefine items)
    {
        // Pairs every slot with every colour, 6 by 6, which gives 36 expected codes.
        var expected = Enum.GetValues<MainItemType>().SelectMany(_ => Colors, ScrollItem.CodeOf);
        foreach (var code in expected.Except(items.scrollItems.Select(scroll => scroll.code)))
            yield return $"{code} is missing";

        foreach (var scroll in items.scrollItems)
        {
            // The later branches need the product that this test finds, so a scroll reports only
            // its first mismatch here; its ingredients are checked in any case.
            if (items.getMainByCode(scroll.codeProduct) is not { } product)
                yield return $"{scroll.code} makes the unknown {scroll.codeProduct}";
            else if (scroll.code != ScrollItem.CodeOf(product.itemType, product.color) || scroll.color != product.color)
                yield return $"{scroll.code} differs from {product.code} in slot or colour";
            else if (scroll.productIcon != product.icon)
                yield return $"{scroll.code} must show the icon of {product.code}";

            var needs = scroll.costRes;
            // Fewer distinct codes than entries means that an ingredient is listed twice.
            if (needs.Count is 0 or > ScrollItem.MaxIngredients || needs.DistinctBy(need => need.code).Count() != needs.Count)
                yield return $"{scroll.code} needs 1 to {ScrollItem.MaxIngredients} different ingredients";
            // Only a material's code is accepted; a consumable or scroll counts as unknown.
            foreach (var need in needs.Where(need => need.cost <= 0 || items.getResByCode(need.code) is null))
                yield return $"{scroll.code} cannot ask for {need.cost} of {need.code}";
        }
    }

    private static IEnumerable<string> Costs(NItemDefine costs)
    {
        // Upgrade costs are looked up with the rarity as index, so a short list would fail for the
        // highest rarities.
        if (costs.costToUpgrade.Length != Colors.Length
            || costs.goldCostToCraft.Length != Colors.Length
            || costs.rubyCostToCraft.Length != Colors.Length)
            yield return "every list needs one entry for each rarity";

        // Zip stops at the shorter side, so a missing row is reported only by the length test
        // above.
        foreach (var (color, row) in Colors.Zip(costs.costToUpgrade))
        {
            // The current level is the index, so levels 0 to 9 need a value each and level 10 has
            // no next price.
            if (new[] { row.gold, row.ruby, row.percent }.Any(values => values.Length != MainItemInven.MaxLevel))
                yield return $"{color} needs {MainItemInven.MaxLevel} values in each list";
            // Gold may hold the mark for levels sold for rubies only. Ruby prices have no such
            // exception, and repair prices are derived from them too.
            if (row.gold.Any(price => price is <= 0 and not CostToUpgrade.RubyOnly) || row.ruby.Any(price => price <= 0))
                yield return $"{color} has a price that is not positive";
        }
    }

    private static IEnumerable<string> Rewards(ItemDefine rewards)
    {
        if (rewards.scrollIcons.Length != Colors.Length || rewards.scrollName.Length != Colors.Length)
            yield return "random scrolls need an icon and a name for each rarity";
        foreach (var icon in rewards.items.Select(row => row.icon).Concat(rewards.scrollIcons).Where(icon => !Sprite.Exists(icon)))
            yield return $"unknown icon \"{icon}\"";
    }
}
