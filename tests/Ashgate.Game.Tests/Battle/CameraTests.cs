/*
 * Tests how the camera rig follows its target and drags a background layer along. The constructor
 * builds the rig with its lens and camera beneath it, and the tests move the target, step the game
 * and read the positions of rig and layer. The layer should travel half as far as the rig.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;

namespace Ashgate.Game.Tests.Battle;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node target = new("target");
    private readonly Node layer = new("layer");
    private readonly CameraFollow follower;

    public CameraTests()
    {
        var view = new Camera();
        var lens = new Node("Lens") { Children = { new Node("view", view) } };
        follower = new CameraFollow { Camera = view, Lens = lens, target = target, layerBG2 = layer, zoneLeft = -4 };
        game.World.Spawn(new Node("rig", follower) { Children = { lens } });
        game.World.Spawn(target);
        game.World.Spawn(layer);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheViewClosesInOnItsTargetWithinItsLimitsAndTakesTheFarLayerHalfAsFar()
    {
        target.Position = new Vector3(10, 0, 0);
        game.Step();
        // The rig heads for 15, which is 5 past the target, and covers the share `smoothSpeed` of
        // that way in one step.
        Assert.Equal(15 * follower.smoothSpeed, follower.Node.Position.X, 0.001f);
        Assert.Equal(15 * follower.smoothSpeed / 2, layer.Position.X, 0.001f);

        target.Position = new Vector3(100, 0, 0);
        // After 600 steps the rig has settled. The target is far outside the zone, so the rig must
        // stand exactly on the limit, with its depth still -10.
        game.Step(600);
        Assert.Equal((follower.zoneRight, -10), (follower.Node.Position.X, follower.Node.Position.Z));
        Assert.Equal(follower.zoneRight / 2, layer.Position.X, 0.001f);

        target.Position = new Vector3(-100, 0, 0);
        game.Step(600);
        Assert.Equal(follower.zoneLeft, follower.Node.Position.X);
        Assert.Equal(follower.zoneLeft / 2, layer.Position.X, 0.001f);
    }
}
