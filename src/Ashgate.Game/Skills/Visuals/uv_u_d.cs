using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Rolls its node's sprite upwards without end.</summary>
public sealed class uv_u_d : Component
{
    /// <summary>Sprite heights a second.</summary>
    public float scrollSpeed { get; init; }

    protected override void OnFrame() => Node.Require<SpriteRenderer>().Roll = -Time.Elapsed * scrollSpeed;
}
