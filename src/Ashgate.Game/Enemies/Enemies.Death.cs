/*
 * Carries out an enemy's death: die halts its routines, marks it dead, plays the animation and
 * sound, and starts the delayed removal. In the campaign it also has the game manager check the
 * game, then grants score, experience and drops. Setting isDie makes later hits, stuns and resets
 * return early.
 */
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Pickups;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Enemy;

public partial class Enemies
{
    private const float RemovalSeconds = 3;
    private const float RestingY = -1;
    private const float FallSeconds = 1;

    /// <summary>Whether it sinks to the ground when it dies.</summary>
    public readonly bool addRigibodyWhenDie;

    public override void die()
    {
        // Comes before Remove is started, which would otherwise be stopped along with the rest.
        StopAllRoutines();
        HealthBarGo.SetActive(false);
        attEffect?.SetActive(false);
        // A stun holds the animator at speed 0, and its routine, just stopped, can no longer
        // restore it; at 0 the death animation would freeze.
        EndStun(animationSpeed: 1);
        (isDie, hopping, State) = (true, false, Hero.eState.die);
        PlayOnce(EnemyStates.Die, _animations.die);
        Parts.HideBoxes();
        StartRoutine(Remove());
        playAudio(audioDie);
        if (Mode == RoomMode.Campaign)
            _gamemanager.checkGame(this);

        Node.StopTweens();
        if (addRigibodyWhenDie)
            Node.TweenPosition(new Vector3(Node.Position.X, RestingY, 0), FallSeconds);
        if (Mode == RoomMode.Campaign)
            GiveCampaignRewards();
    }

    private void GiveCampaignRewards()
    {
        var player = DataHolder.Instance.playerData;
        player.campaignScore += EXP;
        if (_gamemanager.tutorialDone)
        {
            ListCoins.ins?.showCoin(Node.Position);
            // EXP 40 with addExpDropBase 25 gives 40 + 40 * 25 / 100 = 50.
            var experience = EXP + EXP * GameConfig.addExpDropBase / 100;
            GameSave.getExp += experience;
            hero?.addExp(experience);
            UIHeroInfo.ins?.updateUIEXP();
        }

        if (hadItem)
            _gamemanager.instanceItem(Node.Position.X);
        if (materialCodeDrop != 0)
            _gamemanager.instanceMaterial(materialCodeDrop, materialNumDrop, Node.Position.X);
        if (!isBoss)
            player.addTotalKillMons(1);
    }

    private IEnumerator<Wait> Remove()
    {
        yield return Wait.Seconds(RemovalSeconds);
        if (Mode == RoomMode.Campaign)
            Node.SetActive(false);
        else if (IsMine)
            Rooms.Destroy(Node);
    }
}
