namespace Ashgate.Game.Heroes.Huntress;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Heroes7
{
    [Callable]
    public void SpawnSkill3() => Volley(Skill3Arrow, Skill3, Skill3Volley.Distances!);
}
