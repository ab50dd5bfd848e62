namespace Ashgate.Game.Skills.Visuals;

/// <summary>Lets a clip hide its node or switch its animator off.</summary>
public sealed partial class AnimationsControl : Component
{
}
