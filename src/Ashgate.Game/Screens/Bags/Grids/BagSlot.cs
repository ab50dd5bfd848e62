/*
 * Keeps the state of a bag place and mirrors it in the Slot widget that the component sits on.
 * Both init overloads go through Hold, which stores the state and resets what an earlier item left
 * behind; then the widget is either cleared or drawn by the subclass. This lets a grid reuse its
 * slots at each refresh.
 */
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Grids;

/// <summary>One place of a bag, which is empty, locked or filled. It lies on a <see cref="Kit.Slot"/>.</summary>
public abstract class BagSlot : Component
{
    private const float LockedAlpha = 0.45f;

    public ItemInven? item { get; private set; }

    public bool isEmpty { get; private set; }

    public bool isLocked { get; private set; }

    public Slot Slot => (Slot)Node;

    public void init(bool isEmpty, bool isLocked)
    {
        Hold(null, isEmpty, isLocked);
        Slot.Clear();
    }

    public void init(ItemInven item)
    {
        Hold(item, empty: false, locked: false);
        Draw(item);
    }

    public abstract void onClick();

    protected abstract void Draw(ItemInven held);

    /// <summary>Hides what only some items show.</summary>
    protected virtual void HideMarks()
    {
    }

    protected override void OnCreated() => Slot.OnClick = onClick;

    private void Hold(ItemInven? held, bool empty, bool locked)
    {
        (item, isEmpty, isLocked) = (held, empty, locked);
        Slot.Lock.SetActive(locked);
        Slot.Alpha = locked ? LockedAlpha : 1;
        Slot.Icon.SetActive(held is not null);
        Slot.CatchesPointer = held is not null;
        // Must run before Draw, which turns on the marks that the new item needs.
        HideMarks();
    }
}
