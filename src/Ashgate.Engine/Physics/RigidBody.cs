namespace Ashgate.Engine.Physics;

/// <summary>Throws its node under gravity and bounces it on a floor. It collides with nothing else.</summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;
    private const float RestingSpeed = 0.6f;

    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The lowest y that the node reaches.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>The share of its speed that the body keeps at a bounce.</summary>
    public float Bounciness { get; init; } = 0.4f;

    /// <summary>A frozen body stays where it is, and other code may move it.</summary>
    public bool Frozen { get; set; }

    /// <summary>Applies a force for the length of one step.</summary>
    public void Push(Vector2 force) => Velocity += force * (World.StepSeconds / Mass);

    protected override void OnFrame()
    {
        if (Frozen || Time.Delta == 0)
            return;

        Velocity -= new Vector2(0, Gravity * GravityScale * Time.Delta);
        var position = Node.Position + new Vector3(Velocity * Time.Delta, 0);
        if (position.Y <= Floor && Velocity.Y < 0)
        {
            position.Y = Floor;
            var rebound = new Vector2(Velocity.X, -Velocity.Y) * Bounciness;
            Velocity = rebound.Y < RestingSpeed ? Vector2.Zero : rebound;
        }

        Node.Position = position;
    }
}
