using Ashgate.Game.Battle;

namespace Ashgate.Game.Enemy.Moba;

/// <summary>One half of the Moba lane, which the other mirrors. Every place is a distance from the middle.</summary>
public sealed record LanePlan
{
    /// <summary>Where the minions enter, and the end of the way for heroes.</summary>
    public required float Door { get; init; }

    /// <summary>The healing point, before the gate of the keep.</summary>
    public required float Spring { get; init; }

    /// <summary>Where the heroes enter, in seat order.</summary>
    public required float[] Seats { get; init; }

    /// <summary>In the order in which they are attacked.</summary>
    public required TowerKind[] Towers { get; init; }

    public static LanePlan Load() => Content.ReadJson<LanePlan>("stages/lane.json");

    /// <summary>The point on the floor so far into a team's half.</summary>
    public static Vector3 Place(int team, float distance) => new(team == Teams.Blue ? -distance : distance, Stage.Floor, 0);
}
