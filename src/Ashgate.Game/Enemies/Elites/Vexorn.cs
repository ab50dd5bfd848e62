using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Elites;

/// <summary>A giant scorpion, which fights as any enemy does.</summary>
public sealed class Vexorn(EnemyParts parts) : Enemies(parts);
