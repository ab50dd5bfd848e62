namespace Ashgate.Game.Data.Fighters;

/// <summary>Who the heroes are, with the numbers from which each one's <see cref="PlayerDefine"/> is made.</summary>
public sealed record HeroRoster(float[] iapGiftPoint, HeroRoster.Entry[] heroes)
{
    public const string Path = "tables/heroes.json";

    /// <summary>The heroes after this one exist only in the data and are never offered.</summary>
    public const int Playable = 9;

    public static HeroRoster Load() => Content.Cached(Path, path => Content.ReadJson<HeroRoster>(path));

    /// <summary>The entry of hero 1 to 12.</summary>
    public static Entry Of(int hero) => Load().heroes[hero - 1];

    /// <summary>One hero. <paramref name="playsAs"/> is the hero whose figure and moves an unoffered one borrows.</summary>
    public sealed record Entry(
        string name,
        string title,
        string description,
        Growth hp,
        Growth attack,
        Growth defense,
        int unlockPrice,
        int[] skinPrices,
        int? playsAs = null);

    /// <summary>A stat at level 0 and the percentage that it compounds by with each level.</summary>
    public sealed record Growth(int start, double percent);
}
