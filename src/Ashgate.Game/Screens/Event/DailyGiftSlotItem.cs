/*
 * Draws one calendar day: the base class fills in the gift's icon, number and frame, and Show then
 * adds the look of the day's state. init must run before Show, because it hides the claimed mark
 * that Show may turn on. DailyGiftManager uses id as the index of both the gift and its state.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Event;

/// <summary>One day of the calendar.</summary>
public sealed class DailyGiftSlotItem : SlotItem
{
    private static readonly Color Faded = Color.White.WithAlpha(0.8f);

    public required int id { get; init; }
    public required Image bg { get; init; }
    public required Label day { get; init; }
    public required Widget boderEffect { get; init; }
    public required Widget rewarded { get; init; }
    public Sprite dark { get; } = Skin.Panel(PanelKind.Inset);
    public Sprite light { get; } = Skin.Panel(PanelKind.Gilded);
    public Item item { get; private set; } = new();

    public override void init(Item item, ItemDefine? itemDefine = null)
    {
        base.init(item, itemDefine);
        this.item = item;
        rewarded.SetActive(false);
    }

    /// <summary>Takes the look of a <see cref="GiftState"/>.</summary>
    public void Show(int state)
    {
        // Set for each state, whereas the background changes just for claimable and claimed days;
        // other days keep the one they have.
        boderEffect.SetActive(state == GiftState.Claimable);
        if (state == GiftState.Claimable)
        {
            bg.Sprite = light;
        }
        else if (state == GiftState.Claimed)
        {
            bg.Sprite = dark;
            day.Color = Faded;
            number?.Color = Faded;
            icon?.Color = Faded;
            icon?.Greyed = true;
            Frame?.Greyed = true;
            rewarded.SetActive(true);
        }
    }
}
