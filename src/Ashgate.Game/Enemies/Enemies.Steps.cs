using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;

namespace Ashgate.Game.Enemy;

// The step-wise approach, for subclasses and clips to start. Here the speed counts as seconds per unit.
public partial class Enemies
{
    /// <summary>The length of the current move along x.</summary>
    public float timeDistance;
    public Routine couroDelayControl;

    /// <summary>Attacks the hero if it is inside the band, and otherwise moves to a point that is.</summary>
    [Callable]
    public virtual void control()
    {
        if (Mode == RoomMode.Moba || GameSave.gamePasue || GameSave.endGame || isDie || hero.Live()?.Node is not { } quarry)
            return;

        FaceTowards(quarry.Position.X);
        var distance = MeasureDistance(quarry);
        if (distance > distanceMin && distance < distanceMax)
        {
            attack();
            return;
        }

        PickFollowPoint(quarry.Position.X);
        updatePosition();
    }

    public virtual void updatePosition()
    {
        Log.Info("updatePosition");
        canGetHit = false;
        FaceTowards(posFllow);
        timeDistance = MathF.Abs(posFllow - Node.Position.X);
        Node.TweenPosition(new Vector3(posFllow, Node.Position.Y, 0), timeDistance * speed).Eased(Ease.Linear);
        Loop(EnemyStates.Run, _animations.move);
        couroDelayControl.Stop();
        couroDelayControl = StartRoutine(DelayControl(timeDistance * speed));
    }

    public IEnumerator<Wait> DelayControl(float delay)
    {
        yield return Wait.Seconds(delay);
        control();
    }
}
