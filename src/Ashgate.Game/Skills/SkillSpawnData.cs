using Ashgate.Platform;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Skills;

/// <summary>The six items with which a networked skill is created, in the order in which they travel.</summary>
/// <param name="Team">The attacker's team.</param>
/// <param name="Originator">The name of the node that creates the skill.</param>
/// <param name="FloorPosition">Where a skill that flies to a point goes.</param>
/// <param name="Target">The name of a target node, or <see cref="NoTarget"/>.</param>
/// <param name="Attack">The attack value.</param>
/// <param name="UserId">Who is credited with the hits: a player's id, "Tower", or empty for nobody.</param>
public readonly record struct SkillSpawnData(
    int Team, string Originator, Vector3 FloorPosition, string Target, int Attack, string UserId)
{
    public const string NoTarget = "nullTarget";

    /// <summary>Missing items, and items of another type, read as zero or empty.</summary>
    public static SkillSpawnData Read(NetworkView view) => new(
        Team: view.Data(0).AsInt,
        Originator: view.Data(1).AsString,
        FloorPosition: view.Data(2).AsVector,
        Target: view.Data(3).AsString,
        Attack: view.Data(4).AsInt,
        UserId: view.Data(5).AsString);

    /// <summary>Creates the skill on every client. Only the client that controls the attacker may call this.</summary>
    public Node Create(Template skill, Vector3 position, Vector3 euler = default) =>
        GamePlatform.Current.Rooms.Create(skill.Path, position, euler, Team, Originator, FloorPosition, Target, Attack, UserId);
}
