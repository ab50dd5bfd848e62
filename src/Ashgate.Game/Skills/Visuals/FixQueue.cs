using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Shifts the drawing order of every renderer on and beneath its node.</summary>
public sealed class FixQueue : Component
{
    public int fixQueue { get; init; }

    /// <param name="restore">Shifts back instead, from the orders as they are now.</param>
    public void FixAllQueue(bool restore)
    {
        foreach (var renderer in Node.GetAllInTree<Renderer>(includeInactive: true))
            renderer.Order += restore ? -fixQueue : fixQueue;
    }

    protected override void OnCreated() => FixAllQueue(restore: false);
}
