using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;

namespace Ashgate.Game.Battle.Scenery;

/// <summary>The doors, the wave box and the spring. Their nodes stand at height 0 and their pictures on the floor.</summary>
public static class Props
{
    private static readonly Vector3 OnFloor = new(0, Stage.Floor, 0);
    private static readonly Rect WaveTrigger = Rect.Between(new Vector2(-0.4f, -15), new Vector2(10, 15));

    /// <summary>A hidden portal, which rises out of the ground whenever it is shown.</summary>
    public static Node Door(string name, float x) => new(name, new Animator("battle/door"))
    {
        ActiveSelf = false,
        LocalPosition = new Vector3(x, 0, 0),
        Children =
        {
            new Node("body", new SortingGroup { Layer = RenderLayer.Scenery })
            {
                LocalPosition = OnFloor,
                Children = { Part("door#void", -40), Effect.Create("battle/door-swirl"), Part("door#arch", 40) },
            },
        },
    };

    /// <summary>The floating crest that starts a wave. Its trigger is too tall to be jumped over, and too deep to be shifted past.</summary>
    public static Node WaveBox(float x) =>
        new(BoxGameStart.NodeName, new BoxGameStart(), new Animator("battle/wave-box"))
        {
            Components = { new BoxCollider { Offset = WaveTrigger.Center, Size = WaveTrigger.Size } },
            LocalPosition = new Vector3(x, 0, 0),
            Children =
            {
                new Node("body", new SortingGroup { Layer = RenderLayer.Scenery })
                {
                    LocalPosition = OnFloor,
                    Children = { Effect.Create("battle/wave-beacon"), Part("wave-box#base", 30), Part("wave-box#crest", 40) },
                },
            },
        };

    /// <summary>The pool in which a Moba team heals; unlike the others, its node is on the floor.</summary>
    public static Node Spring(Vector3 place) =>
        new("healingPoint", new SpriteRenderer { Sprite = Sprite.Load("battle/lane#spring"), Layer = RenderLayer.Scenery })
        {
            LocalPosition = place,
            Children = { Effect.Create("lane/spring") },
        };

    /// <summary>Lights a door up as an enemy steps through.</summary>
    public static void Flare(Node door) => Effect.Spawn("battle/door-flare", door.Position);

    private static Node Part(string sprite, int order) =>
        new(sprite[(sprite.IndexOf('#') + 1)..], new SpriteRenderer { Sprite = Sprite.Load("battle/" + sprite), Order = order });
}
