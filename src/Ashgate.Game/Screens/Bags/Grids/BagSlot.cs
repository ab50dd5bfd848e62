namespace Ashgate.Game.Screens.Bags.Grids;

/// <summary>One place of a bag, which is empty, locked or filled. It lies on a <see cref="Kit.Slot"/>.</summary>
public abstract class BagSlot : Component
{
    private const float LockedAlpha = 0.45f;

    public ItemInven? item { get; private set; }

    public Slot Slot => (Slot)Node;

    public void init(bool isEmpty, bool isLocked)
    {
        Hold(null);
        Slot.Clear();
        Slot.Lock.SetActive(isLocked);
        Slot.Alpha = isEmpty ? 1 : LockedAlpha;
    }

    public void init(ItemInven item)
    {
        Hold(item);
        Slot.Lock.SetActive(false);
        Slot.Alpha = 1;
        Draw(item);
    }

    public abstract void onClick();

    protected abstract void Draw(ItemInven held);

    /// <summary>Hides what only some items show.</summary>
    protected virtual void HideMarks()
    {
    }

    protected override void OnCreated() => Slot.OnClick = onClick;

    private void Hold(ItemInven? held)
    {
        item = held;
        Slot.Icon.SetActive(held is not null);
        Slot.CatchesPointer = held is not null;
        HideMarks();
    }
}
