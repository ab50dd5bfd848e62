using Ashgate.Engine.Effects;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Heroes;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy;

public partial class Enemies
{
    private const int HitsToStagger = 3;
    private const float CounterAttackSeconds = 0.3f;

    /// <summary>What flies off it when it is hit.</summary>
    public readonly Effect? hitEffectParticle;

    /// <summary>Hits taken since the last stagger.</summary>
    public int iCountHit;

    public void SendDealDamage(string skillCode, int damage, string userID) =>
        View.Call(nameof(DealDamage), skillCode, damage, userID);

    [RemoteCall]
    public void DealDamage(string skillCode, int damage, string userID) => hit(damage, userID);

    public override void hit(int damage, string userHit)
    {
        if (GameSave.endGame || GameSave.gamePasue || isDie || !Node.IsActive)
            return;

        TakeBlow(damage);
        ShowHit(userHit);
        if (HP <= 0)
            BeKilledBy(userHit);
        else if (canGetHit)
            Flinch();
    }

    /// <summary>The enemy's blow lands on <see cref="hero"/>, who may reflect some of it.</summary>
    public void triggerHero()
    {
        hero?.SendDealDamage(damage, "");
        if (hero is { returnDamage: true })
            SendDealDamage("", Reflected(hero, damage), hero.UserInfo.idUser);
    }

    /// <summary>As <see cref="triggerHero()"/> with another damage; what is reflected counts for nobody.</summary>
    public void triggerHero(int d)
    {
        hero?.SendDealDamage(d, "");
        if (hero is { returnDamage: true })
            hit(Reflected(hero, d), "");
    }

    /// <summary>Pushes <see cref="hero"/> a short step away from the given x.</summary>
    public void superSkillHero(float posX) => hero?.superHit(posX);

    /// <summary>The defence is added because taking the hit subtracts it again.</summary>
    private int Reflected(Hero reflector, int dealt) => defend + (int)(dealt * reflector.percentReturnDamage);

    private void ShowHit(string userHit)
    {
        hitEffect?.showEffect(damageHit);
        hitEffectParticle?.Play();
        Figure.Blink();
        if (userHit.Length > 0 && userHit == DataManager.Instance.myUserInGame.idUser)
            UIHeroInfo.ins?.comboCount();
        if (isBoss)
            BossInfo.instance?.updateUI(HP);
    }

    private void BeKilledBy(string userHit)
    {
        KillRewards.ForMinion(userHit, EXP);
        die();
        if (Mode != RoomMode.Campaign)
            return;

        Journal.Increment(AchievementIds.KillEnemy, 1);
        if (isBoss)
            Journal.Increment(AchievementIds.KillBoss, 1);
    }

    private void Flinch()
    {
        iCountHit++;
        _animations.playAnimation(_animations.hit, loop: false);
        if (State == Hero.eState.idle || iCountHit >= HitsToStagger)
            Stagger();
        if (_listSkill.hadFightsback && Rooms.IsMaster)
            StartRoutine(FightBack());
    }

    private void Stagger()
    {
        CloseHitWindow();
        animatior.Restart(EnemyStates.Hit);
        (State, iCountHit) = (Hero.eState.hit, 0);
        PlayOverVoice(audioHurt);
        Log.Info("play hit");
    }

    private IEnumerator<Wait> FightBack()
    {
        yield return Wait.Seconds(CounterAttackSeconds);
        if (!IsFighting || IsHeld || !canGetHit)
            yield break;

        // Without the state the chase would cut the attack short.
        State = Hero.eState.attack1;
        attack();
    }
}
