/*
 * Draws the chest window from the bags' current state. setUI is the one place that chooses which
 * buttons a tier shows, and it runs when the window is enabled, on every inventory refresh and
 * when a timer ends. The refresh event is listened to only while the window is enabled, so
 * enabling it must also redraw. Tiers index the widget arrays and the ChestType values alike, so
 * their orders must match.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Chests;

// How the window is drawn. The arrays of widgets have one for each tier.
public sealed partial class ChestManager
{
    /// <summary>
    /// Indexed by the number of an ItemColor, as is colorsHex, so the two lists must stay in step
    /// with that enum's order.
    /// </summary>
    public string[] colorstring { get; init; } = ["WHITE", "GREEN", "BLUE", "PINK", "YELLOW", "RED"];
    public string[] colorsHex { get; init; } = ["#FFFFFF", "#5FFF00", "#00A3FF", "#FF53E4", "#FFEC54", "#FF1810"];
    public Sprite[] bgItemSprites { get; } = [.. Enum.GetValues<ItemColor>().Select(color => Skin.Frame(color))];
    public Sprite[] bodyChests { get; } = [.. Enum.GetValues<ChestType>().Select(type => PictureOf(type, "-body"))];
    public Sprite[] upChests { get; } = [.. Enum.GetValues<ChestType>().Select(type => PictureOf(type, "-lid"))];

    public required Label[] keyNumber { get; init; }
    public required Button[] freeX1Btns { get; init; }
    public required Button[] rubyX1Btns { get; init; }
    public required Button[] useKeyX1Btns { get; init; }
    public required Button[] rubyX10Btns { get; init; }
    public required Button[] useKeyX10Btns { get; init; }
    public required Label[] GradeColorTxs { get; init; }
    public required Label[] countDowns { get; init; }

    /// <summary>One for each result view, as are <see cref="upImages"/> and <see cref="OpenImages"/>.</summary>
    public required Image[] bodyImages { get; init; }

    public required Image[] upImages { get; init; }
    public required Image[] OpenImages { get; init; }

    public static Sprite PictureOf(ChestType type, string part = "") =>
        Sprite.Load($"icons/chests/{type.ToString().ToLowerInvariant()}{part}");

    /// <summary>
    /// Sets the pictures of all result views, not just the one about to open, so it needs no
    /// knowledge of which that is.
    /// </summary>
    public void setChestImage(int t)
    {
        Array.ForEach(bodyImages, image => image.Sprite = bodyChests[t]);
        Array.ForEach(upImages, image => image.Sprite = upChests[t]);
        Array.ForEach(OpenImages, image => image.Sprite = PictureOf((ChestType)t, "-open"));
    }

    public void setUI()
    {
        foreach (var (t, chest) in chests.Index())
        {
            int keys = KeysOf(t);
            // The tier's bound is tested first, so freeKey is not read for tiers beyond it. A key
            // in hand takes precedence over a free opening.
            bool free = keys == 0 && t < Inventory.FreelyOpenedTiers && Bags.freeKey[t] == 1;
            GradeColorTxs[t].Text = $"{Grade(chest.minColor)} -> {Grade(chest.maxColor)}";
            keyNumber[t].Text = $"x{keys}";
            // Exactly one of the three single-opening buttons shows: key, free or rubies. The pair
            // for ten depends on the key count alone, so with 4 keys the player sees a key button
            // for one and a ruby button for ten.
            useKeyX1Btns[t].SetActive(keys > 0);
            freeX1Btns[t].SetActive(free);
            rubyX1Btns[t].SetActive(keys == 0 && !free);
            useKeyX10Btns[t].SetActive(keys >= Batch);
            rubyX10Btns[t].SetActive(keys < Batch);
            if (keys > 0 || free)
            {
                countDowns[t].Text = "";
            }
        }
    }

    protected override void OnCreated() => Instance = this;

    // The shop opens above this window and sells keys.
    protected override void OnEnabled()
    {
        InventoryManager.onRefresh += Refresh;
        setUI();
    }

    protected override void OnDisabled() => InventoryManager.onRefresh -= Refresh;

    private void Refresh(NItem? item)
    {
        // The timers are checked too, because spending the last key of a tier is what makes its
        // countdown due.
        setUI();
        ccd.checkTime();
    }

    private string Grade(ItemColor color) => $"<color={colorsHex[(int)color]}>{colorstring[(int)color]}</Color>";
}
