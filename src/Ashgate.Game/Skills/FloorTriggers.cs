using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;

namespace Ashgate.Game.Skills;

/// <summary>The ground as falling things meet it. Every battle scene holds one.</summary>
public static class FloorTriggers
{
    /// <summary>The tag on which a <see cref="SkillToTarget"/> ends.</summary>
    public const string Ground = "Ground";

    /// <summary>The tag on which hazards burst.</summary>
    public const string Platform = "platform";

    /// <summary>Keeps the surface clear of the feet of those who stand on it.</summary>
    private const float Clearance = 0.05f;

    private static readonly Vector2 Size = new(1000, 4);

    public static Node Create() => new("Floor")
    {
        LocalPosition = new Vector3(0, Stage.Floor - Clearance - Size.Y / 2, 0),
        Children = { Surface(Ground), Surface(Platform) },
    };

    private static Node Surface(string tag) => new(tag, new BoxCollider { Size = Size }) { Tag = tag };
}
