namespace Ashgate.Game.Enemy.Bosses;

/// <summary>The events that the bosses' clips raise, besides "Done" and those of the skill box.</summary>
public static class BossEvents
{
    public const string MoveTo = "MoveTo";
    public const string MoveBack = "MoveBack";
    public const string AttackEnable = "attack_enable";
    public const string AttackDisable = "attack_disable";
    public const string Attack1Enable = "attack1_enable";
    public const string Attack1Disable = "attack1_disable";
    public const string Attack2Enable = "attack2_enable";
    public const string Attack3Enable = "attack3_enable";

    /// <summary>Raised just before "Done" by an attack that may lead into the finishing attack.</summary>
    public const string FollowUp = "FollowUp";
}
