using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Enemy;

public partial class Enemies
{
    private const float FirstDecisionSeconds = 0.5f;
    private const float ShortestPause = 0.3f;
    private const float LongestPause = 1.5f;

    /// <summary>Shown during an attack: after the first of the two times, and for the second.</summary>
    public readonly Node? attEffect;
    public readonly float timeDelayEffect, timeDestroyEffect;

    public Routine CorouUpdateAI, CorouLoopAI;

    /// <summary>The game time of the last attack.</summary>
    public float startTimeAtk = float.NegativeInfinity;

    /// <summary>The last measured distance to the target along x.</summary>
    public float distanceWithHero;

    protected bool IsOffCooldown => Time.Elapsed - startTimeAtk >= delayAttack;

    /// <summary>Whether a pass of the attack loop may act, given a target and a running game.</summary>
    protected virtual bool CanDecide => canGetHit;

    private bool IsFighting => !isDie && HP > 0 && !GameSave.endGame;

    private bool IsHeld => hopping || stunTime != 0;

    /// <summary>Starts the AI afresh on the master client. A stunned or pushed enemy starts when it is released.</summary>
    public void StartAI()
    {
        StopAI();
        if (!Rooms.IsMaster || IsHeld)
            return;

        ResetFind();
        if (Mode == RoomMode.Campaign)
            target = hero?.Node;
        CorouUpdateAI = StartRoutine(UpdateAIMoba(0));
        CorouLoopAI = StartRoutine(LoopAI());
    }

    /// <summary>Calls <see cref="Decide"/> at random intervals, until death or the end of the stage.</summary>
    public virtual IEnumerator<Wait> LoopAI()
    {
        var pause = FirstDecisionSeconds;
        yield return Wait.Seconds(pause);
        while (IsFighting)
        {
            if (!GameSave.gamePasue && target is { } quarry && CanDecide)
            {
                pause = Rng.Range(ShortestPause, LongestPause);
                Decide(MeasureDistance(quarry));
            }

            yield return Wait.Seconds(pause);
        }
    }

    public virtual void attack()
    {
        PlayAction(EnemyStates.Attack1, audioAttack);
        _animations.playAnimation(_animations.attack, loop: false);
        if (attEffect is not null)
            StartRoutine(ShowAttackEffect(attEffect));
    }

    /// <summary>Marks the enemy busy; a subclass adds its animation.</summary>
    public virtual void skill() => (canGetHit, bCanAction) = (false, false);

    public virtual void idle()
    {
        if (isDie)
            return;

        Loop(EnemyStates.Idle, _animations.idle);
        canGetHit = true;
    }

    /// <summary>One decision of the attack loop, with the target so far away along x.</summary>
    protected virtual void Decide(float distance)
    {
        if (distance >= distanceMax)
            State = Hero.eState.run;
        else if (TryBeginAttack())
            attack();
    }

    /// <summary>Off cooldown, books an attack that the caller then starts.</summary>
    protected bool TryBeginAttack()
    {
        if (!IsOffCooldown)
            return false;

        (startTimeAtk, State, bLockFind) = (Time.Elapsed, Hero.eState.attack1, true);
        return true;
    }

    /// <summary>Plays a state from its beginning, and is busy until that raises "Done".</summary>
    protected void PlayAction(string state, AudioClip? sound)
    {
        (canGetHit, bCanAction) = (false, false);
        animatior.Restart(state);
        playAudio(sound);
    }

    /// <summary>A knock-back frees an enemy in mid-swing, so another clip may cut the one that would have closed the boxes.</summary>
    private void CloseHitWindow()
    {
        Parts.HideBoxes();
        endActiom = true;
    }

    private void StopAI()
    {
        CorouUpdateAI.Stop();
        CorouLoopAI.Stop();
    }

    private float MeasureDistance(Node other) => distanceWithHero = MathF.Abs(Node.Position.X - other.Position.X);

    private IEnumerator<Wait> ShowAttackEffect(Node effect)
    {
        yield return Wait.Seconds(timeDelayEffect);
        effect.SetActive(true);
        yield return Wait.Seconds(timeDestroyEffect);
        effect.SetActive(false);
    }
}
