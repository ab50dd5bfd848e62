/*
 * Prepares what room tests share: the constructor registers the Actor template, which Create
 * needs, and then spawns Placed directly with a fixed view id. Other players can thus address
 * Placed by SceneViewId without a spawn notice, while Create goes through the room service.
 */
using Ashgate.Engine.Tests;
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Tests.Rooms;

/// <summary>A world that knows the <see cref="Actor"/> template, with one actor placed in its scene.</summary>
public abstract class RoomTest : WorldTest
{
    protected const int SceneViewId = 1;

    protected RoomTest()
    {
        Templates.Register(new Template(Actor.Template, () => Actor.Build()));
        Placed = World.Spawn(Actor.Build(new NetworkView(SceneViewId))).Require<Actor>();
    }

    protected static RoomOptions Options { get; } = new(4, new Dictionary<string, int> { ["mode"] = 2 });

    protected static RoomService Rooms => RoomService.Current;

    private protected Actor Placed { get; }

    private protected static Actor Create(params ReadOnlySpan<RoomValue> data) =>
        Rooms.Create(Actor.Template, Vector3.One, new Vector3(0, 180, 0), data).Require<Actor>();
}
