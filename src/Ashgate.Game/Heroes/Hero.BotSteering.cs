/*
 * Drives a bot from AIUpdate: a call advances the skill cooldowns, walks towards the target or the
 * healing point, then tries a skill or a normal attack. The target and the decision to retreat
 * come from the slower scan in UpdateAIMoba; Retreat ends the retreat by setting ActionCommand to
 * eToTarget.
 */
using Ashgate.Game.Battle;

namespace Ashgate.Game.Heroes;

// A bot's every step: it walks and fights with the same commands as a player.
public sealed partial class Hero
{
    private const float ArrivalDistance = 1;
    private const float RetreatTruceSeconds = 5;

    /// <summary>The slot that each of the twelve draws tries; the others go to the normal attack.</summary>
    private static readonly int?[] SlotByDraw = [null, null, null, null, 0, 0, 1, 1, 2, 2, null, null];

    /// <summary>The distances from which a bot uses each of its moves.</summary>
    public required AttackRanges Ranges { get; init; }

    public void AIUpdate()
    {
        if (stunTime != 0 || hopping)
            return;

        if (target.Live() is not { } opponent || GameSave.endGame)
        {
            idle();
            return;
        }

        // Reached only with a live target, no stun or hop and the game still on, so cooldowns
        // stand still otherwise.
        foreach (ref var cooldown in cooldowns.AsSpan())
            cooldown.timeCountSkill += Time.Delta;

        var isRetreating = ActionCommand == eActionCmd.eToReHealth;
        if (checkAction() && canMove)
        {
            if (isRetreating)
                Retreat();
            else
                Approach(opponent.Position.X);
        }

        // A retreating bot holds its fire for the first five seconds, then fights on the way.
        if (!isRetreating || Time.Elapsed - timeStartRehealth > RetreatTruceSeconds)
            AICheckAttack();
    }

    public void AICheckAttack()
    {
        if (target is null || !checkAction())
            return;

        var offset = target.Position.X - Node.Position.X;
        var distance = MathF.Abs(offset);
        // Two draws in twelve go to each slot and six to none; a slot that cannot be cast falls
        // through to the normal attack.
        if (Rng.Pick(SlotByDraw) is { } slot && CanBotCast(slot, distance))
        {
            Face(left: offset < 0);
            Cast(SkillIn(slot));
            cooldowns[slot].timeCountSkill = 0;
        }
        else if (Ranges.Normal.Holds(distance))
        {
            Face(left: offset < 0);
            attack();
        }
    }

    private bool CanBotCast(int slot, float distance)
    {
        // The last slot is judged by numSKillActive and lvlSkill3Sel, not by a seat level.
        var isLearned = slot < Slots - 1 ? SeatLevelOf(SkillIn(slot)) > 0 : numSKillActive != 0 && lvlSkill3Sel > 0;
        return isLearned && cooldowns[slot].ratioSkill == 0 && Ranges.OfSkill(SkillIn(slot)).Holds(distance);
    }

    private void Approach(float x) => Move(x < Node.Position.X ? -1 : 1);

    private void Retreat()
    {
        if (DistanceTo(HealingPoint) > ArrivalDistance)
        {
            Approach(HealingPoint.X);
            return;
        }

        idle();
        // With an HpBefore of 1000 and an irandReHealth of 8, it returns at 800.
        if (HP >= HpBefore * irandReHealth / Tenths)
            ActionCommand = eActionCmd.eToTarget;
    }
}
