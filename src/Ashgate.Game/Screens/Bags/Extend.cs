/*
 * Sells slot packs for rubies from a popup inside the inventory window. The window calls init with
 * the open bag, on which SlotsLeft, the text and the purchase all depend, so init must run before
 * the popup opens. buySlot takes payment, extends the bag, refreshes the views and closes.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags;

/// <summary>Sells more slots for the bag whose tab is open.</summary>
public sealed class Extend : Component
{
    public const int SmallPack = 10;
    public const int LargePack = 50;

    private const int SmallPrice = 200;
    private const int LargePrice = 500;

    public TypeExtend type { get; private set; }

    /// <summary>Says how far the bag can still grow, since a pack costs the same when the cap cuts it short.</summary>
    public required Label Room { get; init; }

    public Popup Popup => (Popup)Node;

    public int SlotsLeft => Bags.maxSlotMainItem - Bags.OpenSlots(type);

    private static Inventory Bags => DataHolder.Instance.inventory;

    /// <summary>
    /// Found by walking up the parents, so the popup must sit beneath the inventory window.
    /// </summary>
    private AccesspriesManager am => Node.GetInParents<AccesspriesManager>()!;

    public static int PriceOf(int number) => number == LargePack ? LargePrice : SmallPrice;

    public void init(int type) => this.type = (TypeExtend)type;

    public void buySlot(int number)
    {
        // If payment fails, the ruby box is shown and the popup stays open with the bag unchanged.
        if (!Payment.Try(Currency.Ruby, PriceOf(number), () => am.notEnougtRuby.Show()))
        {
            return;
        }

        Bags.extendSlot(type, number);
        SoundManager.Instance?.playAudio(SoundNames.PayRuby);
        InventoryManager.refresh();
        Popup.Close();
        // Hides the expand button once the purchase has brought the bag to its cap.
        am.ExpandBtn.SetActive(SlotsLeft > 0);
    }

    protected override void OnEnabled() =>
        Room.Text = $"This bag has {Bags.OpenSlots(type)} slots and can grow by <color=yellow>{SlotsLeft}</color> more.";
}
