using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;

namespace Ashgate.Game.Heroes;

// Walking, facing, the stage's bounds, and the arcs of jumps and dashes.
public sealed partial class Hero
{
    /// <summary>How far beyond the camera's zone a hero may go.</summary>
    public const int distanceWithCam = 6;

    private const float JumpDistance = 6;
    private const float JumpSeconds = 1;
    private const float CameraReach = 8;

    private static readonly Vector3 CameraLead = new(5, 2, -10);

    public bool canMove;

    /// <summary>A direction is held.</summary>
    public bool isMove, btnMoveClick;

    /// <summary>The walking direction: -1, 0 or 1.</summary>
    public int arrow;
    public bool jumping;

    /// <summary>The jump button is held.</summary>
    public bool jumpLoop;

    /// <summary>An arc moves the hero: a jump, a push or a dash.</summary>
    public bool hopping;
    public bool is_longRotation;
    public float hopHeight = 3.25f;

    public bool FacesLeft => HeroAvatar.LocalEuler.Y == Stage.Turned.Y;

    /// <summary>-1 when facing left, otherwise 1.</summary>
    public int Facing => FacesLeft ? -1 : 1;

    private CameraFollow Follower => _gameManager.camerafollow;

    public void moveLeft() => Move(-1);

    public void moveRight() => Move(1);

    public void idle()
    {
        StopWalking();
        if (checkAction())
            State = eState.idle;
    }

    /// <summary>Refused while another arc still moves the hero, since its own could not start.</summary>
    public void jump()
    {
        if (!checkAction() || hopping)
            return;

        heroCanAttack = false;
        jumping = true;
        Enter(eState.jump);
        playAudio(_audioGame.jump);
        StartRoutine(JumpParabol(PointAt(arrow * JumpDistance), JumpSeconds, hopHeight));
    }

    public IEnumerator<Wait> JumpParabol(Vector3 fdest, float ftime, float _hopHeight)
    {
        if (hopping)
            yield break;

        yield return Wait.For(Arc(fdest, ftime, _hopHeight));
        Log.Info("End jump");
        CanAction();
    }

    /// <summary>Flies to a point and lands on the floor. Run it on the hero, so that a death or a rebirth ends it.</summary>
    public IEnumerator<Wait> Arc(Vector3 destination, float seconds, float height)
    {
        hopping = true;
        Node.StopTweens();
        var start = Node.Position;
        for (var t = 0f; t <= 1; t += Time.Delta / seconds)
        {
            PlaceOnArc(start, destination, t, height);
            yield return Wait.NextFrame;
        }

        PutOnFloor();
        hopping = jumping = false;
        canMove = true;
    }

    /// <summary>Moves at once by a distance along the facing, or as far as the stage's bounds allow.</summary>
    public void Shift(float distance)
    {
        Node.StopTweens();
        PlaceAt(PointAt(Facing * distance));
        LockPosHitDoor();
    }

    public void LockPosHitDoor()
    {
        var position = Node.Position;
        var x = Follower.WithinReach(position.X);
        if (x != position.X)
            Node.Position = new Vector3(x, position.Y, 0);
    }

    /// <summary>The point so far to the hero's right, at its height.</summary>
    public Vector3 PointAt(float offset) => new(Node.Position.X + offset, Node.Position.Y, 0);

    /// <summary>As <see cref="PointAt"/>, but no further than the hero may walk: blow after blow would carry it off the view.</summary>
    private Vector3 ReachablePointAt(float offset) => PointAt(offset) with { X = Follower.WithinReach(Node.Position.X + offset) };

    private void Move(int direction)
    {
        if (!canMove || !heroCanAttack || isDie)
            return;

        if (IsLocal)
        {
            Follower.isMove = true;
            Follower.offset = CameraLead with { X = CameraLead.X * direction };
        }

        // The lunge outlasts its attack and would drag the hero back.
        lunge.Stop();
        arrow = direction;
        btnMoveClick = isMove = true;
        State = eState.run;
        if (checkAction() || is_longRotation || jumping || is_loopCombo)
            Face(left: direction < 0);
        if (checkAction())
            StartFootsteps();
    }

    private void Walk()
    {
        if (State == eState.run && GameSave.endGame)
        {
            StopWalking();
            State = eState.idle;
        }

        if (State != eState.run)
            StopFootsteps();
        if (!isMove || GameSave.endGame || !canMove || !animationDone || hopping)
            return;

        if (!jumping)
            Node.Position += Vector3.UnitX * ((speed + speedBuffSkill) * arrow * Time.Delta);
        LockPosHitDoor();
    }

    private void StopWalking() => (btnMoveClick, isMove, arrow) = (false, false, 0);

    private void Face(bool left) => HeroAvatar.LocalEuler = left ? vectorMoveRotion : Vector3.Zero;

    /// <summary>A remote copy goes only where its stream leads; pulled two ways, it would flicker between two places.</summary>
    private void PlaceAt(Vector3 position)
    {
        if (IsMine)
            Node.Position = position;
    }

    private void PutOnFloor() => PlaceAt(Node.Position with { Y = Stage.Floor });

    private void PlaceOnArc(Vector3 from, Vector3 to, float t, float height)
    {
        PlaceAt(Vectors.OnArc(from, to, t, height));
        LockPosHitDoor();
    }

    /// <summary>Whether a small step in this direction keeps the hero in view.</summary>
    private bool IsNearCamera(int direction) => (Node.Position.X - Follower.Node.Position.X) * direction < CameraReach;
}
