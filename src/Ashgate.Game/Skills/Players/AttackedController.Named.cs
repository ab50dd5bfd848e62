namespace Ashgate.Game.Skills.Players;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AttackedController
{
    public bool isFar = true;

    public bool Attacked => co.IsRunning;
}
