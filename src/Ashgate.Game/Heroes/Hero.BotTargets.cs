using Ashgate.Engine.Physics;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes;

// A bot's slow scan, which chooses its target and decides when to retreat.
public sealed partial class Hero
{
    private const float ScanSeconds = 0.5f;
    private const float Leash = 10;
    private const float SearchRadius = 50;
    private const float LockRadius = 5;
    private const float RetreatShare = 0.3f;
    private const int Tenths = 10;
    private const int RetreatChanceInTenths = 2;
    private const int LeastReturnTenths = 7;

    public eActionCmd ActionCommand;

    /// <summary>The hero, enemy or tower that the bot fights.</summary>
    public Node? target;

    /// <summary>The target stays until it dies or gets away.</summary>
    public bool bLockFind;

    /// <summary>The opposing towers, in the order in which they are attacked.</summary>
    public IReadOnlyList<Node> listTowers = [];

    /// <summary>The health to regain before returning, in tenths of the full.</summary>
    public float irandReHealth;
    public float timeStartRehealth;

    private readonly List<Collider> nearby = [];
    private Routine CorouUpdateAI;

    /// <summary>What a bot is about.</summary>
    public enum eActionCmd
    {
        eidle,
        eToTarget,
        eDefense,
        eAttack,
        eToReHealth,
    }

    /// <summary>Starts a bot's scan, in place of any earlier one; other heroes ignore it.</summary>
    public void InitAI()
    {
        if (!IsBot)
            return;

        ActionCommand = eActionCmd.eToTarget;
        CorouUpdateAI.Stop();
        CorouUpdateAI = StartRoutine(UpdateAIMoba(ScanSeconds));
    }

    public IEnumerator<Wait> UpdateAIMoba(float _timeDelay)
    {
        yield return Wait.Seconds(_timeDelay);
        while (!isDie)
        {
            ConsiderRetreat();
            if (target is null || !Targets.IsAlive(target) || DistanceTo(target.Position) > Leash)
                ResetFind();
            if (!bLockFind && Targets.Scan(Node.Position, LockRadius, Team) is { } opponent)
                (target, bLockFind) = (opponent, true);
            yield return Wait.Seconds(_timeDelay);
        }
    }

    public void ResetFind()
    {
        target = Mode == RoomMode.Moba ? FindTower() : FindOpposingHero();
        bLockFind = Mode != RoomMode.Moba && target is not null;
    }

    public Node? FindTower()
    {
        for (var i = 0; i < listTowers.Count; i++)
        {
            if (listTowers[i].IsActive && Targets.IsAlive(listTowers[i]))
                return listTowers[i];
        }

        return null;
    }

    private float DistanceTo(Vector3 point) => Vector3.Distance(Node.Position, point);

    private void ConsiderRetreat()
    {
        if (Mode != RoomMode.Moba || ActionCommand == eActionCmd.eToReHealth || HP >= RetreatShare * HpBefore)
            return;
        if (Rng.Range(0, Tenths) >= RetreatChanceInTenths)
            return;

        ActionCommand = eActionCmd.eToReHealth;
        timeStartRehealth = Time.Elapsed;
        irandReHealth = Rng.Range(LeastReturnTenths, Tenths + 1);
    }

    private Node? FindOpposingHero()
    {
        Triggers.OverlapCircle(Node.Position.XY(), SearchRadius, nearby);
        foreach (var collider in nearby)
        {
            if (SkillTarget.Hostile(collider, Team) is { Hero: { } hero })
                return hero.Node;
        }

        return null;
    }
}
