/*
 * Moves the enemy and keeps its clips in step with State, once a frame. Only the master client
 * chases: it picks a point near the target, walks there while State is run and stands while it is
 * idle. The attack loop shares State, setting run when the target is out of reach and attack1 when
 * it books a blow.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Enemy;

public partial class Enemies
{
    /// <summary>Units a second for each unit of <see cref="Person.speed"/>.</summary>
    public const float Pace = 15;

    private const float DoorMargin = 2;

    /// <summary>The x that the enemy walks to.</summary>
    public float posFllow;

    private float LeftLimit => _gamemanager.doorLeft.Position.X + DoorMargin;

    private float RightLimit => _gamemanager.doorRight.Position.X - DoorMargin;

    protected override void OnFrame()
    {
        // Without a full health it has not been set up yet.
        if (isDie || HpBefore == 0)
            return;

        HealthImg.Fill = (float)HP / HpBefore;
        if (IsHeld || GameSave.gamePasue || Time.Delta == 0)
            return;

        if (GameSave.endGame)
            StopRunningOnTheSpot();
        else if (HP <= 0)
            ShowStreamedDeath();
        else if (Rooms.IsMaster && target is { } quarry)
            Chase(quarry);
        else if (Rooms.IsMaster)
            StopRunningOnTheSpot();
    }

    private void Chase(Node quarry)
    {
        // PlayAction clears canGetHit, so an enemy in mid-swing keeps its facing even if the
        // target slips behind it.
        if (canGetHit)
            FaceTowards(quarry.Position.X);
        PickFollowPoint(quarry.Position.X);
        // A booked attack or a hit must keep its state, or Stand would loop the idle clip over it.
        if (MeasureDistance(quarry) < distanceMax && State is not (Hero.eState.attack1 or Hero.eState.hit))
            State = Hero.eState.idle;

        if (State == Hero.eState.run)
            Walk();
        else if (State == Hero.eState.idle)
            Stand();
    }

    /// <summary>A point of the attack band on the enemy's side, or on the far side where a door is in the way.</summary>
    private void PickFollowPoint(float targetX)
    {
        var side = Node.Position.X >= targetX ? 1 : -1;
        // With the target at 10, the enemy at 14 and a band of 1 to 3, the point falls between 11
        // and 13; past the right limit, it is drawn again between 7 and 9.
        posFllow = targetX + side * Rng.Range(distanceMin, distanceMax);
        if (side > 0 ? posFllow > RightLimit : posFllow < LeftLimit)
            posFllow = targetX - side * Rng.Range(distanceMin, distanceMax);
    }

    private void Walk()
    {
        if (!endActiom)
            CloseHitWindow();
        // A speed of 0.2 gives 3 units a second, and the step stops at the point without
        // overshooting.
        Node.Position = Node.Position.MoveTowards(new Vector3(posFllow, Node.Position.Y, 0), speed * Pace * Time.Delta);
        Loop(EnemyStates.Run, _animations.move);
    }

    private void Stand()
    {
        canGetHit = true;
        if (BodyAnimator.CurrentState != EnemyStates.Spawn)
            Loop(EnemyStates.Idle, _animations.idle);
    }

    private void StopRunningOnTheSpot()
    {
        if (State != Hero.eState.run)
            return;

        State = Hero.eState.idle;
        Stand();
    }

    private void ShowStreamedDeath()
    {
        // This is reached on every frame until isDie is set, and restarting each time would hold
        // the clip at its beginning.
        if (State == Hero.eState.die)
            return;

        State = Hero.eState.die;
        PlayOnce(EnemyStates.Die, _animations.die);
    }

    private void Loop(string state, string skeletonAnimation)
    {
        animatior.Play(state);
        _animations.playAnimation(skeletonAnimation, loop: true);
    }

    protected void PlayOnce(string state, string skeletonAnimation)
    {
        animatior.Restart(state);
        _animations.playAnimation(skeletonAnimation, loop: false);
    }
}
