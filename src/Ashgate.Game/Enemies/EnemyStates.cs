namespace Ashgate.Game.Enemy;

/// <summary>The clips that an enemy's state machine is asked for.</summary>
public static class EnemyStates
{
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Hit = "Hit";
    public const string Die = "die";
    public const string Attack1 = "attack1";
    public const string Attack2 = "attack2";
    public const string Attack3 = "attack3";

    /// <summary>Optional; it goes on to <see cref="Idle"/> by itself, and should last no longer than the AI's first wait.</summary>
    public const string Spawn = "spawn";
}
