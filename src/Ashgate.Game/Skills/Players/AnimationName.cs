namespace Ashgate.Game.Skills.Players;

/// <summary>The names of the demo characters' actions.</summary>
public static class AnimationName
{
    public const string Stand = nameof(Stand);
    public const string Death = nameof(Death);
    public const string Attack = nameof(Attack);
    public const string Attacked = nameof(Attacked);
    public const string Run = nameof(Run);
    public const string Magic = nameof(Magic);
    public const string Magic2 = nameof(Magic2);
    public const string Ultimate = nameof(Ultimate);
    public const string NewLife = nameof(NewLife);
    public const string Victory = nameof(Victory);

    public static IReadOnlyList<string> AllName { get; } =
        [Stand, Attack, Attacked, Run, Magic, Magic2, Ultimate, Death, NewLife, Victory];

    public static IReadOnlyList<string> breakName { get; } = [Attack, Run, Magic, Magic2, Ultimate];

    public static IReadOnlyList<string> showActionNameArr { get; } = [Attack, Run, Magic, Victory, Ultimate];

    public static IReadOnlyList<string> RandomActionNameArr { get; } = [Attack, Magic, Victory, Ultimate];
}
