/*
 * Builds the scene in one pass: the characters are created and placed first, then handed to the
 * DemoDirector, whose Bar goes into the canvas and which itself sits on a node of its own.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Demos.Moves;

/// <summary>Eleven characters stand in an arc around one target, and show the bullet kit on it.</summary>
public sealed class SkillDemoScene : DemoScene
{
    private const float ArcDegrees = 270;
    private const float ArcRadius = 8.2f;

    private static readonly Vector3 Viewpoint = new(0, 11.5f, -19);

    public override string Name => "SkillDemo";

    public override IEnumerable<Node> Build()
    {
        var actors = DemoCast.CreateCharacters();
        foreach (var (i, actor) in actors.Index())
        {
            // Eleven characters stand 27 degrees apart, from -135 through 0 to 135. The cast keeps
            // the division from being a whole-number one, and there must be at least two
            // characters, or the divisor is zero.
            var angle = ArcDegrees * ((float)i / (actors.Length - 1) - 0.5f);
            actor.Node.LocalPosition = MathUtil.calcTargetPosByRotation(Vector3.Zero, Quaternion.Identity, angle, ArcRadius);
            // Comes after the placing, since the direction to the centre depends on where the
            // character stands.
            actor.Node.LookAt(Vector3.Zero);
        }

        var camera = Courtyard.CreateCamera(Viewpoint, CameraRotate.normal);
        camera.Add(new CameraRotate { cam = camera.Require<Camera>() });
        var director = new DemoDirector(actors);
        var canvas = Heading("Skill demo", "Drag to turn the camera. The right button zooms.");
        canvas.AddChild(director.Bar);
        var characters = actors.Select(actor => actor.Node);
        return [camera, Courtyard.Create(), DemoCast.CreateTarget(), .. characters, new("Director", director), canvas];
    }
}
