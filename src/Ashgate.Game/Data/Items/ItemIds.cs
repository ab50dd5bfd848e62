namespace Ashgate.Game.Data.Items;

/// <summary>Material codes by the ids, 1 to 12, that stage tables and field drops use.</summary>
public static class GetItemById
{
    private static readonly string[] Codes =
    [
        "VAI-THO", "THAO-MOC", "DA-THU", "LONG-VU", "GO-TRON", "DA-VU-TRU",
        "CAT", "DA-TINH-ANH", "MAI-RUA", "DRAGON-ENERGY", "LINHHON-ZORPA", "RANGNANH-KHIDOT",
    ];

    private static readonly Dictionary<int, string> CodeById = Codes.Index().ToDictionary(row => row.Index + 1, row => row.Item);

    public static IReadOnlyDictionary<int, string> getInstance() => CodeById;
}

/// <summary>Each material's place in a stage's tally, which is its id less one.</summary>
public static partial class ItemDictonary
{
}

/// <summary>Scroll codes by the ids, 1 to 30, that stage tables use. White scrolls have no id.</summary>
public static class GetScrollItemById
{
    private static readonly MainItemType[] Slots =
        [MainItemType.ARMOR, MainItemType.SHOE, MainItemType.RING, MainItemType.AMULET, MainItemType.PANTS, MainItemType.GLOVER];

    private static readonly Dictionary<int, string> CodeById = Slots
        .SelectMany(_ => Enum.GetValues<ItemColor>().Where(color => color != ItemColor.WHITE), ScrollItem.CodeOf)
        .Index()
        .ToDictionary(row => row.Index + 1, row => row.Item);

    public static IReadOnlyDictionary<int, string> getInstance() => CodeById;
}
