namespace Ashgate.Game.Utilities;

/// <summary>Hides its node when a clip asks.</summary>
public sealed partial class AutoDeactive : Component
{
}
