using Ashgate.Game.Data;

namespace Ashgate.Playtest.Campaign;

/// <summary>An amount of each of the two currencies.</summary>
public readonly record struct Purse(int Gold, int Gems)
{
    /// <summary>What the player holds.</summary>
    public static Purse Now => new(DataHolder.Instance.playerData.gold, DataHolder.Instance.playerData.ruby);

    public static Purse operator +(Purse a, Purse b) => new(a.Gold + b.Gold, a.Gems + b.Gems);

    public static Purse operator -(Purse a, Purse b) => new(a.Gold - b.Gold, a.Gems - b.Gems);
}
