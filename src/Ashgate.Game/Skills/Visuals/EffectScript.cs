namespace Ashgate.Game.Skills.Visuals;

/// <summary>Notes on an effect how long it is meant to last. It ends nothing by itself.</summary>
public sealed partial class EffectScript : Component
{
}
