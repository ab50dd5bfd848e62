using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;

namespace Ashgate.Game.Heroes;

// The state, the attack combo, and how actions begin and end.
public sealed partial class Hero
{
    private const float LungeDistance = 0.3f;
    private const float LungeSeconds = 0.2f;
    private const float LungeDelay = 0.3f;

    private static readonly eState[] Combo = [eState.attack1, eState.attack2, eState.attack1, eState.attack3];
    private static readonly string[] StateNames = Enum.GetNames<eState>();

    /// <summary>No action is running, so a new one may start.</summary>
    public bool heroCanAttack;

    /// <summary>The last action's clip has ended, which walking waits for.</summary>
    public bool animationDone = true;

    /// <summary>No blow is under way; only then does a remote copy take its clip from the stream.</summary>
    public bool endActiom = true;

    /// <summary>The attack button is held.</summary>
    public bool is_loopCombo;

    /// <summary>Attacks lunge backwards, as from a recoil.</summary>
    public bool bAttackBack;

    public int countCombo;

    /// <summary>Seconds since the last attack.</summary>
    public float timeOutAttack = GameConfig.timeOutAttack;

    private Tween lunge;

    /// <summary>What an actor is doing; each value names a clip.</summary>
    public enum eState
    {
        idle,
        run,
        spawn,
        attack1,
        attack2,
        attack3,
        skillAir,
        jump,
        die,
        skill1,
        skill2,
        skill3,
        skill4,
        skill5,
        hit,
    }

    /// <summary>A dead hero stays in <see cref="eState.die"/> whatever is set.</summary>
    public eState State
    {
        get;
        set => field = isDie ? eState.die : value;
    }

    public bool checkAction() => !GameSave.gamePasue && heroCanAttack && !isDie && stunTime == 0;

    /// <summary>The next step of the combo, or in a jump the one air attack.</summary>
    public void attack()
    {
        if (checkAction())
        {
            countCombo = timeOutAttack >= GameConfig.timeOutAttack ? 0 : (countCombo + 1) % Combo.Length;
            timeOutAttack = 0;
            BeginAction(Combo[countCombo]);
            Lunge();
        }
        else if (jumping && State != eState.skillAir)
        {
            heroCanAttack = false;
            Enter(eState.skillAir);
            Log.Info("skill air");
        }
    }

    /// <summary>Ends the current action.</summary>
    public void CanAction()
    {
        animationDone = heroCanAttack = true;
        arrow = 0;
        if (!btnMoveClick)
            State = eState.idle;
        if (is_loopCombo && !GameSave.endGame)
            attack();
    }

    /// <summary>Handles the animation events that all heroes share.</summary>
    public void ActionDone1(string nameAction)
    {
        if (IDHero == 1)
            Log.Info($"action call {nameAction}");

        switch (nameAction)
        {
            case "Attack1" or "Attack2" or "Attack3" or "SkillAir" or "Skill1" or "Skill2" or "Skill3" or "Skill4" or "Skill5":
                endActiom = false;
                break;
            case "Spawn":
                ResetControl();
                Log.Info("Spanw done");
                break;
            case "Done":
                endActiom = true;
                if (!jumping)
                    CanAction();
                break;
            case "CannotMove" or "CanMove":
                canMove = nameAction == "CanMove";
                break;
        }
    }

    public void ResetControl()
    {
        animationDone = canMove = heroCanAttack = true;
        jumping = false;
        _audioGame.run.Stop();
        State = eState.idle;
    }

    /// <summary>The entrance that opens a battle.</summary>
    public void heroStart()
    {
        SpawnHero();
        playAudio(_audioGame.start);
    }

    public void SpawnHero() => Enter(eState.spawn);

    /// <summary>The controls lock at a victory, so the release of a held direction would never arrive.</summary>
    public void win() => idle();

    private static string NameOf(eState state) => StateNames[(int)state];

    private void BeginAction(eState action)
    {
        heroCanAttack = animationDone = false;
        Enter(action);
    }

    /// <summary>Always restarts the clip: one that has already ended would never raise "Done" again.</summary>
    private void Enter(eState state)
    {
        State = state;
        Animator.Restart(NameOf(State));
    }

    private void Lunge()
    {
        var direction = bAttackBack ? -Facing : Facing;
        if (!IsNearCamera(direction) || (bAttackBack && FacesLeft && !IsNearCamera(-direction)))
            return;

        lunge = Node.TweenPosition(ReachablePointAt(direction * LungeDistance), LungeSeconds).After(LungeDelay);
    }
}
