using Ashgate.Game.Battle;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy.Moba;

/// <summary>Sends the waves of minions down the lane. Its node is active on the master client only.</summary>
public sealed class MinionMgr : NetworkComponent
{
    public const string Melee = "minion-melee";
    public const string Ranged = "minion-ranged";

    private const float FirstWaveSeconds = 10;
    private const float NextWaveSeconds = 20;
    private const float PairSeconds = 1.5f;
    private const float SpawnY = -1;

    /// <summary>The names of the two templates.</summary>
    public string MinionMelee = Melee, MinionRanger = Ranged;

    /// <summary>Each team's towers, in the order in which the other team's minions attack them.</summary>
    public List<Node> BlueTowers = [], RedTowers = [];

    public IEnumerator<Wait> Spawn(float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        while (!GameSave.endGame)
        {
            SpawnPair(MinionMelee);
            yield return Wait.Seconds(PairSeconds);
            SpawnPair(MinionMelee);
            yield return Wait.Seconds(PairSeconds);
            SpawnPair(MinionRanger);
            yield return Wait.Seconds(NextWaveSeconds);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Spawn(FirstWaveSeconds));

    private static void SpawnPair(string template)
    {
        if (!Rooms.IsMaster)
            return;

        var left = GameManager.Instance.doorLeft.Position with { Y = SpawnY };
        SpawnOne(template, left, Teams.Blue);
        SpawnOne(template, left with { X = GameManager.Instance.doorRight.Position.X }, Teams.Red);
    }

    /// <summary>As a room object, so that it stays when its maker leaves.</summary>
    private static void SpawnOne(string template, Vector3 position, int team) =>
        Rooms.CreateRoomObject(template, position).Require<Enemies>().SendInfo(team);
}
