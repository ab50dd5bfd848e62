namespace Ashgate.Game.Skills.Players;

/// <summary>The names of the demo characters' actions.</summary>
public static partial class AnimationName
{
    public const string Attack = nameof(Attack);
    public const string Magic = nameof(Magic);
    public const string Magic2 = nameof(Magic2);
    public const string Ultimate = nameof(Ultimate);
}
