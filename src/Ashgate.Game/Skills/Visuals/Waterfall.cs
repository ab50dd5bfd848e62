using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Rolls its node's sprite downwards without end.</summary>
public sealed class Waterfall : Component
{
    /// <summary>Sprite heights a second.</summary>
    public float speed { get; init; }

    protected override void OnFrame() => Node.Require<SpriteRenderer>().Roll = Time.Elapsed * speed;
}
