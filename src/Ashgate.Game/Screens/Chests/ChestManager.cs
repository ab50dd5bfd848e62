/*
 * Sells and opens chests. Each public operation checks for bag space, settles the price in keys,
 * rubies or a free turn, and then goes through OpenOne or OpenTen to Open, which rolls the items,
 * stores them and shows the result view. Checking space first means that nothing is spent when the
 * bags are full. The tier's index selects the key code, both prices and the chest's data, so those
 * lists share one order.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Tutorial;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Chests;

/// <summary>Opens chests, once or ten times, for keys, for rubies or for free. Every operation takes the tier's index.</summary>
public sealed partial class ChestManager : Component
{
    public const int Batch = 10;
    private const int MaterialPercent = 39;

    public static readonly IReadOnlyList<string> keyCode = ["SILVER-KEY", "GOLDEN-KEY", "DIAMOND-KEY", "LEGENDARY-KEY"];
    public static readonly IReadOnlyList<int> rubyX1 = [30, 60, 90, 120];
    /// <summary>
    /// Ten openings cost as much as nine single ones: 270 against 30 each for the first tier.
    /// </summary>
    public static readonly IReadOnlyList<int> rubyX10 = [270, 540, 810, 1080];

    private static readonly WorldLocal<ChestManager?> InstanceInWorld = new();

    public static ChestManager? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public required Popup notEnougtRuby { get; init; }
    public required Widget openChest { get; init; }
    public required Widget openx10Chest { get; init; }
    public required ItemSlotWhenOpenChest x1Item { get; init; }
    public required ItemSlotWhenOpenChest[] x10Items { get; init; }
    public required ChestCountDown ccd { get; init; }

    private static Inventory Bags => DataHolder.Instance.inventory;
    private Chest[] chests { get; } = ChestsData.Load().chests;

    public static int KeysOf(int t) => Bags.getAllAttrByCode(keyCode[t]);

    public void useX1Key(int t)
    {
        if (!TutorialManager.isTutorialing && HasRoom(1))
        {
            Play(SoundNames.ButtonClick);
            TakeKeys(t, 1);
            OpenOne(t);
        }
    }

    public void buyX1Key(int t)
    {
        // The order matters: Pay is not reached when there is no room, so no rubies are taken for
        // a chest that cannot be opened.
        if (HasRoom(1) && Pay(rubyX1[t]))
        {
            Play(SoundNames.Unlock);
            OpenOne(t);
        }
    }

    public void freex1(int t)
    {
        if (HasRoom(1))
        {
            Play(SoundNames.ButtonClick);
            Play(SoundNames.Unlock);
            // The stamp and the free turn are both updated before OpenOne, because its refresh
            // redraws the buttons and restarts the timers from them.
            ChestCountDown.Restamp(t);
            Bags.addFreeKey(t, 0);
            OpenOne(t);
        }
    }

    public void usex10Key(int t)
    {
        Play(SoundNames.ButtonClick);
        if (HasRoom(Batch))
        {
            TakeKeys(t, Batch);
            OpenTen(t);
        }
    }

    public void buyx10Key(int t)
    {
        if (HasRoom(Batch) && Pay(rubyX10[t]))
        {
            OpenTen(t);
        }
    }

    private static void Play(string sound) => SoundManager.Instance?.playAudio(sound);

    private static bool HasRoom(int slots)
    {
        bool hasRoom = Bags.getFreeSlotResource() >= slots;
        if (!hasRoom)
        {
            // Ten slots select the warning for a batch, any other number the one for a single
            // chest. The opening is refused even when there is no UIController to show it.
            UIController.Instance?.outSlotItem.init(slots == Batch ? OutOfSlotItem.TypeOut.CHEST_X10 : OutOfSlotItem.TypeOut.CHEST_X1);
        }

        return hasRoom;
    }

    /// <summary>Comes before the rolls, whose save then holds the missing keys too.</summary>
    private static void TakeKeys(int t, int count)
    {
        Bags.minusAttrItem(keyCode[t], count);
        Bags.clearAttrList();
    }

    private bool Pay(int rubies)
    {
        // Try either takes the rubies or opens the popup; the sound follows the outcome.
        bool paid = Payment.Try(Currency.Ruby, rubies, notEnougtRuby.Open);
        Play(paid ? SoundNames.PayRuby : SoundNames.ButtonClick);
        return paid;
    }

    private void OpenOne(int t)
    {
        Open(t, openChest, [x1Item]);
        YCloudAnalytic.THIS?.AnalyticOpenTreasure(t + "x1");
    }

    private void OpenTen(int t)
    {
        Play(SoundNames.Unlock);
        Open(t, openx10Chest, x10Items);
    }

    private void Open(int t, Widget view, ItemSlotWhenOpenChest[] results)
    {
        setChestImage(t);
        // The number of slots decides how many items are rolled, so x10Items must hold as many as
        // Batch, the space that was checked.
        foreach (var result in results)
        {
            var item = Roll(chests[t]);
            result.init(item, bgItemSprites);
            // Stored before the view opens, so the player owns the items however early the view is
            // closed.
            Bags.pickUpAItem(item);
        }

        view.SetActive(true);

        // This window listens too, and redraws itself and checks its timers.
        InventoryManager.refresh();
    }

    /// <summary>
    /// A roll of 39 or less gives a material and 40 or more a scroll, both with the chest's lowest
    /// and highest colour as limits.
    /// </summary>
    private static ItemInven Roll(Chest chest) => Rng.Range(1, 101) <= MaterialPercent
        ? ItemFactory.makeRandomResItem(chest.minColor, chest.maxColor)
        : ItemFactory.makeRandomScrollItem(chest.minColor, chest.maxColor);
}
