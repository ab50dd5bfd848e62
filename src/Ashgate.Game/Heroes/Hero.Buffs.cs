using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Heroes;

// Buffs, stuns and pushes.
public sealed partial class Hero
{
    private const float KnockBackDistance = 12;
    private const float KnockBackSeconds = 0.5f;
    private const float ShoveDistance = 0.5f;
    private const float ShoveSeconds = 0.2f;
    private const float PowerUpDelay = 0.7f;
    private const float PowerUpSeconds = 15;

    /// <summary>Added to the speed while walking.</summary>
    public float speedBuffSkill;

    /// <summary>The length of the running stun; 0 when there is none.</summary>
    public float stunTime;

    /// <summary>A power-up holds, until <see cref="showEffectUPF"/> ends it.</summary>
    public bool is_UPF_up;

    private Node? stunMarker;
    private Node? defenceMarker;

    /// <summary>Where the stun and defence markers go.</summary>
    public required Node BuffPos { get; init; }

    /// <summary>The latest marker that is showing, if any.</summary>
    public Node? BuffGo => stunMarker ?? defenceMarker;

    public void SendBuff(float _bufftime, float _buffValue, eBuffMode _buffMode, string _userID) =>
        View.Call(nameof(SetBuff), _bufftime, _buffValue, _buffMode, _userID);

    public void SendBuff(float _stunTime, float _slowTime, float _buffDef, float _buffSpeed, float _buffHealth, string _userID) =>
        View.Call(nameof(SetBuff), _stunTime, _slowTime, _buffDef, _buffSpeed, _buffHealth, _userID);

    [RemoteCall]
    public void SetBuff(float _bufftime, float _buffValue, eBuffMode _buffMode, string _userID)
    {
        if (_buffMode == eBuffMode.eDef && !isDie)
            StartRoutine(BuffDef(_bufftime, _buffValue));
    }

    /// <summary>Only the stun acts on a hero.</summary>
    [RemoteCall]
    public void SetBuff(float _stunTime, float _slowTime, float _buffDef, float _buffSpeed, float _buffHealth, string _userID)
    {
        if (_stunTime > 0 && !hopping)
            SetStun(_stunTime);
    }

    /// <summary>Does nothing during a stun or another defence buff.</summary>
    public IEnumerator<Wait> BuffDef(float _timeBuff, float _valueBuff)
    {
        if (BuffGo is not null)
            yield break;

        defend += (int)_valueBuff;
        defenceMarker = Mark(_gameManager.DefPrefab);
        yield return Wait.Seconds(_timeBuff);
        defend = defenseBefore;
        Remove(ref defenceMarker);
    }

    public IEnumerator<Wait> SetBuffMove(float _timeBuff, float _buffSpeed)
    {
        speedBuffSkill = _buffSpeed;
        yield return Wait.Seconds(_timeBuff);
        speedBuffSkill = 0;
    }

    public IEnumerator<Wait> showEffectUPF()
    {
        yield return Wait.Seconds(PowerUpDelay);
        yield return Wait.Seconds(PowerUpSeconds);
        (defend, is_UPF_up) = (defenseBefore, false);
    }

    public void SetStun(float _time)
    {
        if (HP <= 0 || isDie || stunTime != 0)
            return;

        stunMarker = Mark(_gameManager.StunPrefab);
        StartRoutine(StartStun(_time));
    }

    /// <summary>Knocks the hero back the way that a skill with these angles faces.</summary>
    public void HitPush(Vector3 _dirSkill)
    {
        if (hopping || isDie)
            return;

        Log.Info("hit push ");
        heroCanAttack = canMove = false;
        State = eState.idle;
        Node.StopTweens();
        var distance = _dirSkill.Y == Stage.Turned.Y ? -KnockBackDistance : KnockBackDistance;
        StartRoutine(PushJumpParabol(PointAt(distance), KnockBackSeconds, 0));
    }

    /// <summary>Each step starts from where the last one ended, so a push is fast at first and then slows.</summary>
    public IEnumerator<Wait> PushJumpParabol(Vector3 fdest, float ftime, float _hopHeight)
    {
        if (hopping)
            yield break;

        hopping = true;
        for (var t = 0f; t <= 1; t += Time.Delta / ftime)
        {
            PlaceOnArc(Node.Position, fdest, t, _hopHeight);
            yield return Wait.NextFrame;
        }

        Log.Info("End jump");
        hopping = jumping = false;
        if (stunTime == 0)
            RegainControl();
    }

    /// <summary>A boss's shove, away from <paramref name="posX"/>; the camera holds still for it.</summary>
    public void superHit(float posX)
    {
        if (!IsBattleOn || isDie || is_longRotation || hopping)
            return;

        if (IsLocal)
        {
            Follower.isMove = false;
            Schedule(ReleaseCamera, ShoveSeconds);
        }

        var direction = posX < Node.Position.X ? 1 : -1;
        if (IsNearCamera(direction))
            Node.TweenPosition(ReachablePointAt(direction * ShoveDistance), ShoveSeconds);
    }

    private static void Remove(ref Node? marker)
    {
        marker?.Destroy();
        marker = null;
    }

    private Node Mark(Template marker) => marker.Spawn(BuffPos.Position, parent: Node);

    private void ReleaseCamera() => Follower.isMove = true;

    private IEnumerator<Wait> StartStun(float _time)
    {
        (stunTime, canMove, arrow) = (_time, false, 0);
        Node.StopTweens();
        StopFootsteps();
        Log.Info("hit stun ");
        Animator.Speed = 0;
        yield return Wait.Seconds(_time);
        EndStun();
        if (HP > 0 && !hopping)
            RegainControl();
    }

    private void EndStun()
    {
        stunTime = 0;
        Animator.Speed = 1;
        Remove(ref stunMarker);
    }

    private void RegainControl()
    {
        canMove = true;
        CanAction();
    }
}
