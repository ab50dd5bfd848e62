namespace Ashgate.Game.Enemy.Bosses.Champions;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ShieldManBoss
{
    public Vector3 pos => Node.Position;
}
