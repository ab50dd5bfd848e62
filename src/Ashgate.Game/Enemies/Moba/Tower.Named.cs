namespace Ashgate.Game.Enemy.Moba;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public partial class Tower
{
    /// <summary>Free for subclasses; the cooldown runs from <see cref="startTimeAtk"/>.</summary>
    public float timeAtkStart;
}
