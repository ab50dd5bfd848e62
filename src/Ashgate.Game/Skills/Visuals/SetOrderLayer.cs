using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Lifts its node's trail above the other parts of an effect.</summary>
public sealed class SetOrderLayer : Component
{
    private const int TrailOrder = 12;

    protected override void OnFirstFrame() => Node.Require<Trail>().Order = TrailOrder;
}
