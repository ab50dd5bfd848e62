/*
 * Runs a tower's aiming and firing through two routines that share target and bLockFind.
 * UpdateAIMoba drops a target that is dead or out of range and scans for the next, while LoopAI
 * calls Decide, which fires when the cooldown allows. StartAI starts them on the master client
 * only. The shot itself goes out as the remote call Attack, which draws the beam wherever it runs
 * but creates the skill object on the master alone.
 */
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;
using Ashgate.Game.Skills;
using Ashgate.Game.Utilities;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy.Moba;

public partial class Tower
{
    /// <summary>What a tower's shot carries in place of a user id.</summary>
    public const string AttackerId = "Tower";

    private const float UpkeepSeconds = 1;
    private const float DecisionSeconds = 0.5f;
    private const float LaserLength = 10;
    private const float LaserSeconds = 2;

    /// <summary>The beam dims quickly, so that it is not taken for one that still burns.</summary>
    private const float LaserFadePower = 5;

    /// <summary>
    /// The least number of seconds between shots; decisions come every half second, so a delay of
    /// 1.2 means about 1.5 in practice.
    /// </summary>
    public required float delayAttack;

    /// <summary>The radius of its scan and the reach of its attack.</summary>
    public required float Range;
    public required int Atk;

    /// <summary>The skill object that it fires.</summary>
    public required Template skillPrefab;

    public Routine CorouUpdateAI, CorouLoopAI;
    public Hero.eState State;
    public bool bLockFind;
    /// <summary>
    /// Negative infinity makes the time since the last shot infinite, so the first shot waits for
    /// no cooldown.
    /// </summary>
    public float startTimeAtk = float.NegativeInfinity;
    public float distanceWithHero;

    private Routine laserTimer;

    public Line Laser => field ??= Node.Require<Line>();

    public Node? target
    {
        get => field.Live();
        set;
    }

    private bool IsFighting => HP > 0 && !GameSave.endGame;

    /// <summary>Starts the AI afresh, on the master client.</summary>
    public void StartAI()
    {
        // Stopped before the check, so that a call on a client that is not master still ends its
        // loops, and a repeated call does not leave two of each running.
        CorouUpdateAI.Stop();
        CorouLoopAI.Stop();
        if (!Rooms.IsMaster || !Node.IsActive)
            return;

        CorouUpdateAI = StartRoutine(UpdateAIMoba(UpkeepSeconds));
        CorouLoopAI = StartRoutine(LoopAI());
    }

    public void ResetFind() => (bLockFind, target) = (false, null);

    public IEnumerator<Wait> UpdateAIMoba(float delay)
    {
        yield return Wait.Seconds(delay);
        while (IsFighting)
        {
            // Goes before the scan: the reset clears the lock, so a lost target can be replaced in
            // the same pass.
            if (target is not { } quarry || !Targets.IsAlive(quarry) || Vector3.Distance(quarry.Position, Node.Position) > Range)
                ResetFind();
            if (!bLockFind && Targets.Scan(Node.Position, Range, Team) is { } found)
                (target, bLockFind) = (found, true);

            yield return Wait.Seconds(delay);
        }
    }

    public virtual IEnumerator<Wait> LoopAI()
    {
        yield return Wait.Seconds(DecisionSeconds);
        while (IsFighting)
        {
            if (!GameSave.gamePasue)
                Decide();
            yield return Wait.Seconds(DecisionSeconds);
        }
    }

    public void SendAttack(string targetName) => View.Call(nameof(Attack), targetName);

    [RemoteCall]
    public void Attack(string targetName)
    {
        if (!Node.IsActive || isDead || World.Find(targetName) is not { } quarry)
            return;

        target = quarry;
        var pivot = (MathUtil.findChild(Node, "attackPivot") ?? Node).Position;
        var aim = (MathUtil.findChild(quarry, SkillTarget.PivotName) ?? quarry).Position;
        var end = MathUtil.calcTargetPosByDis(pivot, aim, LaserLength);
        Animation?.Restart("fire");
        Sound("tower-shot");
        // An earlier fade left running would go on setting the alpha and then hide the new beam.
        laserTimer.Stop();
        laserTimer = StartRoutine(ShowLaser(pivot, end));
        if (Rooms.IsMaster)
            new SkillSpawnData(Team, Node.Name, end, targetName, Atk, AttackerId).Create(skillPrefab, pivot);
    }

    /// <summary>The ground hides the rest of a beam.</summary>
    private static Vector3 AboveGround(Vector3 from, Vector3 to) =>
        to.Y >= Stage.Floor ? to : Vector3.Lerp(from, to, (from.Y - Stage.Floor) / (from.Y - to.Y));

    private void Decide()
    {
        State = Hero.eState.idle;
        if (target is not { } quarry)
            return;

        distanceWithHero = MathF.Abs(Node.Position.X - quarry.Position.X);
        // The reach is measured along X alone here, and a target at exactly Range is not shot.
        if (distanceWithHero >= Range || Time.Elapsed - startTimeAtk < delayAttack)
            return;

        (startTimeAtk, State, bLockFind) = (Time.Elapsed, Hero.eState.attack1, true);
        SendAttack(quarry.Name);
    }

    private IEnumerator<Wait> ShowLaser(Vector3 from, Vector3 to)
    {
        Laser.Points.Clear();
        Laser.Points.AddRange(from, AboveGround(from, to));
        Laser.Visible = true;
        // Falls from 1 to 0 in two seconds; after one second the alpha is 0.5 to the fifth power,
        // about 0.03.
        for (var left = 1f; left > 0; left -= Time.Delta / LaserSeconds)
        {
            Laser.Alpha = MathF.Pow(left, LaserFadePower);
            yield return Wait.NextFrame;
        }

        Laser.Visible = false;
    }
}
