namespace Ashgate.Game.Screens.Common;

/// <summary>A list of reward slots that reads its table and then draws it.</summary>
public abstract class ItemSlotWrapper : Component
{
    public abstract void init();

    public abstract void setUI();
}
