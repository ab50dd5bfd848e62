using Ashgate.Engine.Animation.Tweens;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy;

// Stun and knock-back: while either lasts the enemy has no AI.
public partial class Enemies
{
    private const float PushDistance = 8;
    private const float PushSeconds = 0.25f;

    /// <summary>The length of the running stun, or 0.</summary>
    public float stunTime;

    /// <summary>The stun's marker.</summary>
    public Node? BuffGo;

    /// <summary>In a knock-back.</summary>
    public bool hopping;

    public void SendBuff(float stunTime, float slowTime, float buffDef, float buffSpeed, float buffHealth, string userID) =>
        View.Call(nameof(SetBuff), stunTime, slowTime, buffDef, buffSpeed, buffHealth, userID);

    /// <summary>Only the stun has an effect on an enemy.</summary>
    [RemoteCall]
    public void SetBuff(float stunTime, float slowTime, float buffDef, float buffSpeed, float buffHealth, string userID) =>
        SetStun(stunTime);

    public void SetStun(float time)
    {
        if (time <= 0 || HP <= 0 || isDie || stunTime != 0 || !Node.IsActive)
            return;

        BuffGo = _gamemanager.StunPrefab.Spawn(BuffPos.Position, parent: Node);
        StopAI();
        StartRoutine(Stun(time));
    }

    /// <summary>Knocks the enemy back along the facing of a skill object. For the master client only.</summary>
    public void HitPush(Vector3 dirSkill)
    {
        if (hopping || !Node.IsActive)
            return;

        StopAI();
        canGetHit = true;
        var shift = dirSkill.Y == Angles.Mirrored.Y ? -PushDistance : PushDistance;
        StartRoutine(JumpParabol(new Vector3(Node.Position.X + shift, Node.Position.Y, 0), PushSeconds, 0));
    }

    public IEnumerator<Wait> JumpParabol(Vector3 dest, float time, float height)
    {
        if (hopping)
            yield break;

        hopping = true;
        var start = Node.Position;
        for (var t = 0f; t <= 1; t += Time.Delta / time)
        {
            Node.Position = Vectors.OnArc(start, dest, t, height);
            yield return Wait.NextFrame;
        }

        Log.Info("End push");
        hopping = false;
        StartAI();
    }

    private IEnumerator<Wait> Stun(float time)
    {
        stunTime = time;
        Node.StopTweens();
        Parts.HideBoxes();
        var speedBefore = BodyAnimator.Speed;
        BodyAnimator.Speed = 0;
        yield return Wait.Seconds(time);
        if (HP <= 0)
            yield break;

        EndStun(speedBefore);
        StartAI();
    }

    private void EndStun(float animationSpeed)
    {
        stunTime = 0;
        BodyAnimator.Speed = animationSpeed;
        BuffGo?.Destroy();
        BuffGo = null;
    }
}
