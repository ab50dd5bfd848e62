using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Bags.Library;

/// <summary>One page of the library: a list of definitions of which one is chosen, at first the first.</summary>
public abstract class LibraryShelf : Component
{
    public abstract ItemInfoInLibary Info { get; }

    /// <summary>One highlight for each entry.</summary>
    public List<Widget> selecteds { get; } = [];

    public int curID { get; private set; }

    public abstract IReadOnlyList<NItem> Entries { get; }

    protected static MainItemsDefine Definitions => DataHolder.Instance.mainItemsDefine;

    public void onClick(int id)
    {
        selecteds[curID].SetActive(false);
        curID = id;
        selecteds[id].SetActive(true);
        Info.setUI(Entries[id]);
    }

    protected override void OnEnabled() => onClick(0);
}

/// <summary>All equipment, ordered so that a grid has a column for each slot and a row for each rarity.</summary>
public sealed class MainItemManagerLibary : LibraryShelf
{
    public required MainItemInfoInLibary mainItemInfoInLib { get; init; }

    public string[] itemCodes { get; } =
        [.. Definitions.mainItem.OrderBy(item => item.color).ThenBy(item => item.itemType).Select(item => item.code)];

    public override ItemInfoInLibary Info => mainItemInfoInLib;

    public override IReadOnlyList<NItem> Entries => field ??= [.. itemCodes.Select(code => Definitions.getMainByCode(code)!)];
}

/// <summary>All materials.</summary>
public sealed class MatItemManagerLibary : LibraryShelf
{
    public required MatItemInfoInLibary matItemInfo { get; init; }

    public override ItemInfoInLibary Info => matItemInfo;

    public override IReadOnlyList<NItem> Entries => Definitions.resourceItem;
}
