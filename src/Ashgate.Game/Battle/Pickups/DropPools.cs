/*
 * Builds the pickups of a stage up front, as children of this node, so that a drop only has to
 * place and show an object that already exists.
 */
namespace Ashgate.Game.Battle.Pickups;

/// <summary>Holds every pickup that a stage can show at once.</summary>
public sealed class DropPools : Node
{
    public DropPools() : base("Drops")
    {
        Coins = Add(new ListCoins(Pool<Coin>(36)));
        Rubies = Pool<RubyEat>(6);
        Scrolls = Pool<ItemsDrop>(1);
        Materials = Pool<MaterialItems>(6);
    }

    public ListCoins Coins { get; }

    public List<RubyEat> Rubies { get; }

    public List<ItemsDrop> Scrolls { get; }

    public List<MaterialItems> Materials { get; }

    private List<T> Pool<T>(int size) where T : Pickup, new() =>
        [.. Enumerable.Range(0, size).Select(_ => AddChild(new T().Build()).Require<T>())];
}
