namespace Ashgate.Game.Skills.Players;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class AnimationName
{
    public const string Stand = nameof(Stand);
    public const string Death = nameof(Death);
    public const string Attacked = nameof(Attacked);
    public const string Run = nameof(Run);
    public const string NewLife = nameof(NewLife);
    public const string Victory = nameof(Victory);

    public static IReadOnlyList<string> AllName { get; } =
        [Stand, Attack, Attacked, Run, Magic, Magic2, Ultimate, Death, NewLife, Victory];

    public static IReadOnlyList<string> breakName { get; } = [Attack, Run, Magic, Magic2, Ultimate];

    public static IReadOnlyList<string> showActionNameArr { get; } = [Attack, Run, Magic, Victory, Ultimate];

    public static IReadOnlyList<string> RandomActionNameArr { get; } = [Attack, Magic, Victory, Ultimate];
}
