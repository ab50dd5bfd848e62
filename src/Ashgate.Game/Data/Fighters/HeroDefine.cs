namespace Ashgate.Game.Data.Fighters;

/// <summary>A per-hero record kept as text in the settings store.</summary>
public static partial class HeroDefine
{
}
