using Ashgate.Engine.Effects;

namespace Ashgate.Game.Heroes;

/// <summary>The effects that all heroes share, and the markers that enemies wear too.</summary>
public sealed class HeroEffects : ITemplateSource
{
    public const string Death = "heroes/death";
    public const string Rebirth = "heroes/rebirth";

    /// <summary>Both markers go just above the head.</summary>
    public static readonly Template Stun = new("Effects/Stun", () => Effect.Create("markers/stun"));

    public static readonly Template Defence = new("Effects/Defence", () => Effect.Create("markers/defence"));

    public IEnumerable<Template> Templates => [Stun, Defence];
}
