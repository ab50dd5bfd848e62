/*
 * Answers the hero's entry into its trigger with a burst effect and a call to startGame.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;

namespace Ashgate.Game.Battle.Scenery;

/// <summary>Starts the next wave when the hero walks into it.</summary>
public sealed class BoxGameStart : Component
{
    public const string NodeName = "boxGameStart";

    protected override void OnTriggerEntered(Collider other)
    {
        Log.Info(Node.Name);
        // Other colliders are ignored, and so is the hero while the node bears any other name.
        if (other.Tag != Tags.Hero || Node.Name != NodeName)
            return;

        Effect.Spawn("battle/wave-burst", Node.Position);
        GameManager.Instance.startGame();
    }
}
