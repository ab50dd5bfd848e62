/*
 * Passes presses from the battle buttons and the pad on to the hero, and starts skill and pet
 * cooldowns. Actions that begin something are refused while IsLocked holds, but letting go of
 * attack or jump goes through even then, so no loop flag stays set. The pad calls moveLeft,
 * moveRight or idle on each step, and joytickArrow remembers the held direction for it and for the
 * ActionBuffer. Camera shakes and the pause popup are started from here too.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Pet;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle;

// Relays the controls to the local hero.
public sealed partial class GameManager
{
    public const int PetButton = 3;

    private const float PetDistance = 10;

    /// <summary>The direction last pressed: -1, 1, or 0 once released.</summary>
    public int joytickArrow;

    /// <summary>The three skills, then the pet.</summary>
    public ButtonTimeCountDown[] btnTimeCountDowns => Hud.Actions.Cooldowns;
    public Image IconNormalAtk => Hud.Actions.Attack.Icon;
    public PetAnimation _petAnim { get; }

    private Popup popupGamePause => Hud.Pause;
    private Animator _animatorCamera => Field.Shaker;

    /// <summary>Presses do nothing during the opening, between rounds and after the end.</summary>
    public static bool IsLocked => GameSave.gamePasue || GameSave.endGame;

    public void attackDown()
    {
        if (IsLocked)
            return;

        hero.is_loopCombo = true;
        hero.attack();
    }

    public void attackUp() => hero.is_loopCombo = false;

    public void jump()
    {
        if (IsLocked)
            return;

        hero.jump();
        hero.jumpLoop = true;
    }

    public void jumpUp() => hero.jumpLoop = false;

    public void Skill1Click() => Cast(0, static caster => caster.skill_1());

    public void Skill2Click() => Cast(1, static caster => caster.skill_2());

    public void Skill3Click() => Cast(2, static caster => caster.skill_3());

    public void callPetSupport()
    {
        // The pet is moved through its parent node, so without one there is nothing to place and
        // the cooldown stays untouched.
        if (IsLocked || !btnTimeCountDowns[PetButton].IsReady || _petAnim.Node.Parent is not { } holder)
            return;

        btnTimeCountDowns[PetButton].timeCount = 0;
        // Placed before it is activated, so the pet is never seen at its last spot. With the hero
        // at x 12 the holder goes to x 2.
        holder.LocalPosition = new Vector3(hero.Node.Position.X - PetDistance, -1, 0);
        _petAnim.Node.LocalEuler = Vector3.Zero;
        holder.SetActive(true);
        _petAnim.playAnimationAttack();
    }

    public void moveLeft() => Walk(-1, static walker => walker.moveLeft());

    public void moveRight() => Walk(1, static walker => walker.moveRight());

    public void idle()
    {
        // Returning here leaves joytickArrow as it was, so the pad, which calls idle while that is
        // not 0, tries again each step until the lock ends.
        if (IsLocked)
            return;

        hero.idle();
        joytickArrow = 0;
    }

    public void playCamAnimation(float timeDelay, string name) => StartRoutine(Shake(timeDelay, name));

    public void camAni(float timedelay) => playCamAnimation(timedelay, CameraShakes.Light);

    public void openPopupGamePause()
    {
        popupGamePause.Open();
        setVolumeCharacter(0);
    }

    /// <summary>The world steps on in a minimised window, so a stage that could be paused by hand is.</summary>
    protected override void OnPauseChanged(bool paused)
    {
        if (paused && UiQuery.PointOn(Hud.PauseButton) is not null)
            openPopupGamePause();
    }

    protected override void OnFrame()
    {
        HoldUnderInterstitial();
        if (DataHolder.Instance.developerKeys && Input.WasPressed(Key.A))
            AddKillMsg("kills " + Rng.Range(1, 10_000));
    }

    private void Walk(int direction, Action<Hero> move)
    {
        // Recorded before the checks, so that a direction held during a lock is still known to the
        // ActionBuffer, which compares it with the way the hero faces.
        joytickArrow = direction;
        // The pad repeats its call every step; the hero is told only when the direction differs
        // from the one already taken.
        if (hero.arrow == direction || IsLocked)
            return;

        move(hero);
        hero.arrow = direction;
    }

    private void Cast(int button, Action<Hero> skill)
    {
        if (IsLocked || !btnTimeCountDowns[button].IsReady || !hero.checkAction())
            return;

        skill(hero);
        // Reset only after the cast, so a refused press costs no cooldown.
        btnTimeCountDowns[button].timeCount = 0;
    }

    private IEnumerator<Wait> Shake(float delay, string state)
    {
        yield return Wait.Seconds(delay);
        _animatorCamera.Restart(state);
    }
}
