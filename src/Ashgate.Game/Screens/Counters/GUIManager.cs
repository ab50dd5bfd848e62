/*
 * Serves the shared sprites of one world, reached through the static Instance once OnCreated has
 * registered the component. Each list is built on first read and then kept, so later changes to
 * the tables do not show. GetIcon searches ListItem, which holds the shop's rows ahead of the item
 * tables.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Counters;

/// <summary>The pictures that every screen shares: icons by item code, the heroes' avatars and the top ranks' badges.</summary>
public sealed class GUIManager : Component
{
    private static readonly WorldLocal<GUIManager?> InstanceInWorld = new();

    private static GUIManager? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>
    /// Throws instead of returning null, so the component must be created before a screen that asks
    /// for icons while it is built, as ChestStand does.
    /// </summary>
    public static GUIManager Instance => instance.Live() ?? throw new InvalidOperationException("The registry has not been made.");

    /// <summary>The currencies, then materials, keys, scrolls and equipment.</summary>
    public IReadOnlyList<eItemDefine> ListItem => field ??= [.. ReadItems(DataHolder.Instance)];

    /// <summary>By hero number less one.</summary>
    public IReadOnlyList<Sprite> AvatarHeroes => field ??= [.. DataHolder.HeroNumbers.Select(HeroKind.AvatarOf)];

    /// <summary>For the first, second and third place.</summary>
    public IReadOnlyList<Sprite> SttRankSprites =>
        field ??= [MenuIcons.Of("first"), MenuIcons.Of("second"), MenuIcons.Of("third")];

    /// <summary>
    /// The first match wins, so a shop row hides a table entry with the same code. An unknown code
    /// yields the struct's default, whose Icon is null.
    /// </summary>
    public Sprite? GetIcon(string code) => ListItem.FirstOrDefault(item => item.Code == code).Icon;

    protected override void OnCreated() => instance = this;

    private static IEnumerable<eItemDefine> ReadItems(DataHolder holder)
    {
        var tables = holder.mainItemsDefine;
        return holder.shopItemDefine.items
            .Select(row => new eItemDefine(row.type, Sprite.Load(row.icon), row.name, row.code, ""))
            .Concat(Entries(ItemTypeUI.RES, tables.resourceItem))
            .Concat(Entries(ItemTypeUI.KEY, tables.attritionItems))
            .Concat(Entries(ItemTypeUI.SCROLL, tables.scrollItems))
            .Concat(Entries(ItemTypeUI.MAINITEM, tables.mainItem));
    }

    private static IEnumerable<eItemDefine> Entries(ItemTypeUI type, IEnumerable<NItem> items) =>
        items.Select(item => new eItemDefine(type, Sprite.Load(item.icon), item.name, item.code, item.description));
}
