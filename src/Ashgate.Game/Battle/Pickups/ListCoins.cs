namespace Ashgate.Game.Battle.Pickups;

/// <summary>Throws bursts of coins from a ring, in which the coin thrown longest ago is used first.</summary>
public sealed class ListCoins(List<Coin> coins) : Component
{
    private const int Fewest = 2;
    private const int Most = 4;

    private static readonly WorldLocal<ListCoins?> InsInWorld = new();

    public static ListCoins? ins
    {
        get => InsInWorld.Value.Live();
        private set => InsInWorld.Value = value;
    }

    public List<Coin> coins { get; } = coins;

    public void showCoin(Vector3 position)
    {
        for (var rd = Rng.Range(Fewest, Most + 1); rd > 0; rd--)
        {
            var coin = coins[0];
            coins.RemoveAt(0);
            coin.OnShow(position);
            coins.Add(coin);
        }
    }

    protected override void OnCreated() => ins = this;
}
