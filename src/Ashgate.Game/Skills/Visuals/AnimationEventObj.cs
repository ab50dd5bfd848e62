namespace Ashgate.Game.Skills.Visuals;

/// <summary>Lets a clip switch its own animator off.</summary>
public sealed partial class AnimationEventObj : Component
{
}
