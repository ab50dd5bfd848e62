using Ashgate.Game.Skills;

namespace Ashgate.Game.Enemy.Kinds;

/// <summary>A template for every ordinary kind of enemy, known by its code, and one for the shot of every kind that has one.</summary>
public sealed class EnemyTemplates : ITemplateSource
{
    private static readonly Vector2 ShotSize = new(0.6f, 0.4f);

    public IEnumerable<Template> Templates =>
    [
        .. Content.List(EnemyKind.OrdinaryFolder, ".json").Select(code => Of(code, OrdinaryScript)),
        .. EnemyKind.AllCodes.Select(ShotOf).OfType<Template>(),
    ];

    /// <summary>A kind with classes of its own: <c>Of("kryvan", parts => new KryvanEvent(new Kryvan(parts)))</c>.</summary>
    public static Template Of(string code, Func<EnemyParts, EnemyEvent> script) => new(code, () =>
    {
        var parts = new EnemyParts(code);
        return parts.Assemble(script(parts));
    });

    public static string ShotName(string code) => $"{code}-shot";

    private static EnemyEvent OrdinaryScript(EnemyParts parts) =>
        parts.Kind.Shot is null ? new EnemyEvent(new Enemies(parts)) : new PellowEvent(new Enemies(parts));

    private static Template? ShotOf(string code) => EnemyKind.Load(code).Shot is not { } shot
        ? null
        : SkillTemplate.Of(ShotName(code), shot.Effect, ShotSize, () => new ShootFrontSkill
        {
            Speed = shot.Speed,
            expireTime = shot.Range / shot.Speed,
            bDestroyWhenHit = true,
            explotionObj = new Impact(shot.Impact, shot.Sound),
        });
}
