/*
 * Looks through the frame's input for a fresh key press and pushes the RigidBody on its own node,
 * which must have one.
 */
using Ashgate.Engine.Physics;

namespace Ashgate.Game.Demos.Trials;

/// <summary>Throws its body upwards at any key.</summary>
public sealed class @jumptest : Component
{
    private static readonly Vector2 Impulse = new(0, 5);

    protected override void OnFrame()
    {
        foreach (var input in Input.Events)
        {
            if (input is { Kind: InputKind.KeyDown, IsRepeat: false })
            {
                // Dividing by the step length turns the impulse into the force that delivers it
                // within one step. The return allows one push a frame, however many keys went
                // down.
                Node.Require<RigidBody>().Push(Impulse / World.StepSeconds);
                return;
            }
        }
    }
}
