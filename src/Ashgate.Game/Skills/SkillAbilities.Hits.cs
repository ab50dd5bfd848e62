namespace Ashgate.Game.Skills;

public partial class SkillAbilities
{
    public enum eBuffType
    {
        eMySelft,
        eAllAlly,
        eAllEnemy,
    }

    /// <summary>Gives a touched node the skill's buff; only a hit box has one.</summary>
    public virtual void CheckBuff(Node touched)
    {
    }

    /// <summary>Sends damage to a target, if this client owns the skill.</summary>
    private protected void DealDamage(in SkillTarget target, int amount)
    {
        if (!IsOwned)
            return;

        target.Tower?.SendDealDamage(skillCode, amount, userID);
        target.Enemy?.SendDealDamage(skillCode, amount, userID);
        target.Hero?.SendDealDamage(amount, userID);
    }

    /// <summary>Sends the skill's stun, if it has one and this client owns it. Towers are never stunned.</summary>
    private protected void Stun(in SkillTarget target)
    {
        if (!IsOwned || buffDebuff.StunTime == 0)
            return;

        target.Enemy?.SendBuff(buffDebuff.StunTime, buffDebuff.SlowTime, 0f, 0f, 0f, userID);
        target.Hero?.SendBuff(buffDebuff.StunTime, buffDebuff.SlowTime, 0f, 0f, 0f, userID);
    }

    /// <summary>
    /// Knocks a target back the way the skill faces. The master moves enemies; every client moves its copy of a hero.
    /// </summary>
    private protected void Push(in SkillTarget target)
    {
        if (Rooms.IsMaster)
            target.Enemy?.HitPush(Node.Euler);
        target.Hero?.HitPush(Node.Euler);
    }

    /// <summary>What a skill does to those it touches besides damage.</summary>
    public sealed partial record BuffDebuff
    {
        public static readonly BuffDebuff None = new();

        /// <summary>
        /// Makes a hit box raise its allies' defence instead of hurting; it needs <see cref="eBuffType.eAllAlly"/>.
        /// </summary>
        public bool isBuff { get; init; }

        public eBuffType typeBuff { get; init; }

        public float BuffTime { get; init; }

        /// <summary>0 for no stun.</summary>
        public float StunTime { get; init; }

        /// <summary>A skill that a front shot leaves on each enemy or hero it hits, with half its attack value.</summary>
        public Template? StunPrefab { get; init; }

        /// <summary>Sent with every stun.</summary>
        public float SlowTime { get; init; }
    }
}
