namespace Ashgate.Game.Data.Player;

/// <summary>How a screen pays for something, in any currency.</summary>
public static class Payment
{
    /// <summary>
    /// Spends the price, which saves the record. When the balance is short nothing is taken,
    /// the refusal's code is logged, and <paramref name="whenShort"/> says so to the player.
    /// </summary>
    public static bool Try(Currency currency, int price, Action? whenShort = null)
    {
        var player = DataHolder.Instance.playerData;
        if (!player.CanAfford(currency, price))
        {
            Log.Info(PlayerData.RefusalOf(currency));
            whenShort?.Invoke();
            return false;
        }

        player.Add(currency, -price);
        return true;
    }
}
