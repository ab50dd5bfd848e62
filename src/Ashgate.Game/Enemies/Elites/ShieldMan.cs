using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Elites;

/// <summary>A soldier who follows the thrust of his spear with a shove of his shield.</summary>
public sealed class ShieldMan(EnemyParts parts) : Enemies(parts)
{
    /// <summary>The shield's contact box, which is out from "skill_enable" to "skill_disable".</summary>
    public readonly Node boxSkill = parts.SkillBox.AddChild(ShieldManBox.Create(parts.Kind));
}
