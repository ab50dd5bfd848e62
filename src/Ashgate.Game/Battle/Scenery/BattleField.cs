using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle.Pickups;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Moba;

namespace Ashgate.Game.Battle.Scenery;

/// <summary>Where one team enters the field, in seat order, and where it heals in Moba.</summary>
public sealed record TeamSide(Vector3[] SpawnPoints)
{
    public Node HealingPoint { get; init; } = new("healingPoint") { LocalPosition = SpawnPoints[0] };

    /// <summary>A side whose seats stand on the floor at these x.</summary>
    public static TeamSide At(params float[] places) => new([.. places.Select(x => new Vector3(x, Stage.Floor, 0))]);
}

/// <summary>The world of a battle: camera, doors, wave box and drops. A scene adds its backdrop.</summary>
public sealed class BattleField : Node
{
    /// <param name="leftDoor">The x of the doors, between which the camera stays until the controller moves its limits.</param>
    /// <param name="rightDoor">See <paramref name="leftDoor"/>.</param>
    public BattleField(float leftDoor, float rightDoor) : base("Field", new EnemiesPooling())
    {
        var view = new Camera();
        var lens = new Node("Lens") { Children = { new Node("Main Camera", view, Shaker) } };
        Camera = new CameraFollow { Camera = view, Lens = lens, zoneLeft = leftDoor + 5.5f, zoneRight = rightDoor - 8 };
        AddChild(new Node("CameraRig", Camera) { Children = { lens } });
        Camera.JumpTo(Camera.zoneLeft);

        LeftDoor = AddChild(Props.Door("doorLeft", leftDoor));
        RightDoor = AddChild(Props.Door("doorRight", rightDoor));
        WaveBox = AddChild(Props.WaveBox(new Wave(1).Box));
        AddChild(Drops);
    }

    public required TeamSide Blue { get; init; }

    public required TeamSide Red { get; init; }

    /// <summary>The name of the looping music.</summary>
    public required string Music { get; init; }

    /// <summary>Moba's spawner, on an inactive node of the scene.</summary>
    public MinionMgr? Minions { get; init; }

    public CameraFollow Camera { get; }

    /// <summary>Plays <see cref="CameraShakes"/> below the follower, so that a shake never moves its limits.</summary>
    public Animator Shaker { get; } = new("battle/camera");

    public Node LeftDoor { get; }

    public Node RightDoor { get; }

    public Node WaveBox { get; }

    public DropPools Drops { get; } = new();

    /// <summary>Raises the dust in which the doors vanish.</summary>
    public void CrumbleDoors()
    {
        Effect.Spawn("battle/door-crumble", LeftDoor.Position);
        Effect.Spawn("battle/door-crumble", RightDoor.Position);
    }
}
