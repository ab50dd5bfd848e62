namespace Ashgate.Game.Enemy.Elites;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ShieldMan
{
    /// <summary>The shield's contact box, which is out from "skill_enable" to "skill_disable".</summary>
    public readonly Node boxSkill = parts.SkillBox.AddChild(ShieldManBox.Create(parts.Kind));
}
