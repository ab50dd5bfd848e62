using Ashgate.Platform;

namespace Ashgate.Game.Data.Player;

/// <summary>
/// Gold and gems that have been claimed and are still flying to their counters. They are on record meanwhile, so that a
/// game that is killed pays them at its next start.
/// </summary>
public static class OwedRewards
{
    private const string GoldKey = "OwedGold";
    private const string GemsKey = "OwedGems";

    public static int Gold => GamePlatform.Current.Settings.GetInt(GoldKey);

    public static int Gems => GamePlatform.Current.Settings.GetInt(GemsKey);

    public static void Promise(int gold, int gems)
    {
        GamePlatform.Current.Settings.SetInt(GoldKey, Math.Max(Gold + gold, 0));
        GamePlatform.Current.Settings.SetInt(GemsKey, Math.Max(Gems + gems, 0));
    }

    public static void Pay(PlayerData player, int gold, int gems)
    {
        Promise(-gold, -gems);
        if (gems > 0)
        {
            player.addRuby(gems);
        }

        if (gold > 0)
        {
            player.addGold(gold);
        }
    }
}
