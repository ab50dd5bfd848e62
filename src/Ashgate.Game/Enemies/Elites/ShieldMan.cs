using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Elites;

/// <summary>A soldier who follows the thrust of his spear with a shove of his shield.</summary>
public sealed partial class ShieldMan(EnemyParts parts) : Enemies(parts)
{
}
