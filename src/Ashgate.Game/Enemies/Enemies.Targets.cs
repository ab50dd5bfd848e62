using Ashgate.Game.Data;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Enemy;

public partial class Enemies
{
    private const float UpkeepSeconds = 0.5f;
    private const float ScanRadius = 5;

    /// <summary>How far a minion lets a hero lead it.</summary>
    private const float Leash = 8;

    /// <summary>The opposing towers in the order of attack; empty in the campaign.</summary>
    public IReadOnlyList<Node> listTowers = [];

    /// <summary>The target was picked by a scan or by attacking, and no scan replaces it.</summary>
    public bool bLockFind;

    /// <summary>A hero, an enemy or a tower; null also once it is destroyed.</summary>
    public Node? target
    {
        get => field.Live();
        set;
    }

    public Node? FindTower()
    {
        for (var i = 0; i < listTowers.Count; i++)
        {
            if (listTowers[i].IsActive)
                return listTowers[i];
        }

        return null;
    }

    public void ResetFind() => (bLockFind, target) = (false, FindTower());

    /// <summary>Keeps the target up to date, first after the delay and then twice a second.</summary>
    public IEnumerator<Wait> UpdateAIMoba(float delay)
    {
        yield return Wait.Seconds(delay);
        while (IsFighting)
        {
            if (!Targets.IsAlive(target) || HasEscaped(target))
                ResetFind();
            if (!bLockFind && Targets.Scan(Node.Position, ScanRadius, Team) is { } found)
                (target, bLockFind) = (found, true);

            yield return Wait.Seconds(UpkeepSeconds);
        }
    }

    private bool HasEscaped(Node? quarry) =>
        Mode == RoomMode.Moba && quarry?.Get<Hero>() is not null && Vector3.Distance(quarry.Position, Node.Position) > Leash;
}
