/*
 * Carries a hit from the network call to its effects: SendDealDamage calls DealDamage by name, and
 * that hands over to hit1, which applies the blow, updates the combo counts and, if it was fatal,
 * credits the kill and has the owner send CallDied. A death has two steps: HP runs out in hit1,
 * and isDie is set later, in die. Health comes back through Heal, which restoreHp calls on a
 * timer.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Heroes;

// Losing and regaining health. Every client applies a hit to its copy; the owner alone declares the death.
public sealed partial class Hero
{
    private const int KillExperience = 500;
    private const int KillTeamExperience = 250;
    private const int KillScore = 200;
    private const int KillMobaScore = 50;
    private const float RestoreSeconds = 5;

    /// <summary>The hits that this hero has landed on heroes since it was last hit.</summary>
    public int countComboAtk;

    private Routine restoring;

    public Node bgHitEffect => _gameManager.bgHitEffect;

    private static bool IsBattleOn => !GameSave.gamePasue && !GameSave.endGame;

    /// <summary>Does nothing: a hero is hurt only through <see cref="SendDealDamage"/>.</summary>
    public override void hit(int _damage, string _idUser)
    {
    }

    public void SendDealDamage(int _damage, string _idUser) => View.Call(nameof(DealDamage), _damage, _idUser);

    [RemoteCall]
    public void DealDamage(int _damage, string _idUser)
    {
        if (_idUser == LocalId)
            UIHeroInfo.ins?.comboCount();
        hit1(_damage, _idUser);
    }

    public void hit1(int _damage, string _idUserAttack)
    {
        // HP stays at or below zero after the fatal blow, so a later hit stops here and the kill
        // is not paid twice.
        if (!IsBattleOn || HP <= 0)
            return;

        TakeBlow(_damage);
        figure?.Blink();

        var attacker = Mode == RoomMode.Campaign ? null : FindHero(_idUserAttack);
        attacker?.CountHitLanded();
        countComboAtk = 0;
        if (IsLocal)
            ShowHit();
        if (HP > 0)
            return;

        if (_idUserAttack == LocalId)
        {
            Player.TotalkillHeroes++;
            Player.MobaScore += Mode == RoomMode.Moba ? KillMobaScore : 0;
        }

        // Outside Moba addExp pays the local player's own record, so a reward run on each client's
        // copy would go to the wrong players.
        if (Mode == RoomMode.Moba)
            attacker?.TakeKillReward();
        if (IsMine)
            View.Call(nameof(CallDied), _idUserAttack);
    }

    /// <summary>Gives health up to the full; the dead gain none.</summary>
    public void Heal(int amount)
    {
        // HP is tested besides isDie because a fatal blow empties it before CallDied leads to
        // isDie; healing in that gap would raise a hero about to be declared dead.
        if (isDie || HP <= 0 || HP >= HpBefore)
            return;

        HP = Math.Min(HP + amount, HpBefore);
        if (IsLocal)
            updateUIHero();
    }

    public IEnumerator<Wait> restoreHp()
    {
        while (true)
        {
            yield return Wait.Seconds(RestoreSeconds);
            if (IsBattleOn && _gameManager.tutorialDone)
                Heal(numHpRestore);
        }
    }

    private void StartRestoring()
    {
        // Each level gained in Moba comes here again through ApplyPassives, and a second loop
        // would double the healing.
        if (numHpRestore > 0 && !restoring.IsRunning)
            restoring = StartRoutine(restoreHp());
    }

    private Hero? FindHero(string idUser)
    {
        foreach (var hero in _gameManager.allHero)
        {
            if (hero.UserInfo.idUser == idUser)
                return hero;
        }

        return null;
    }

    private void CountHitLanded()
    {
        UserInfo.totalHit++;
        countComboAtk++;
        // Keeps the best streak: with 4 stored, a new streak of 2 leaves 4, and one of 5 raises
        // it.
        UserInfo.comboCount = Math.Max(UserInfo.comboCount, countComboAtk);
    }

    private void ShowHit()
    {
        oneHitEffect?.showEffectOneHit(damageHit);
        bgHitEffect.SetActive(true);
        UIHeroInfo.ins?.updateUIHP(Math.Max(HP, 0));
        UIHeroInfo.ins?.comborestart();
        Grunt();
        if (HP < HpDyingOut)
            _gameManager.soundBgHeroDyingOutControl();
    }

    private void TakeKillReward()
    {
        // An attacker that has died meanwhile gets nothing from addExp, but the kill and the score
        // below still count.
        addExp(KillExperience);
        _gameManager.AddExpTeam(Team, KillTeamExperience, UserInfo.idUser);
        UserInfo.killHeroes++;
        UserInfo.score += KillScore;
        Log.Info($"{UserInfo.idUser} add exp kill hero for {Node.Name}");
    }
}
