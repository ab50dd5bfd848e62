using Ashgate.Game.Data;

namespace Ashgate.Game.Heroes.Kinds;

/// <summary>Offers "Heroes/Hero1" to "Heroes/Hero12", and the skill objects of every kind.</summary>
public sealed class HeroTemplates : ITemplateSource
{
    public IEnumerable<Template> Templates => DataHolder.HeroNumbers
        .Select(hero => new Template($"Heroes/Hero{hero}", () => HeroKind.Of(hero).Build(hero)))
        .Concat(HeroKind.All.SelectMany(kind => kind.Skills));
}
