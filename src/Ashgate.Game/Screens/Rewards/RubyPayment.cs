namespace Ashgate.Game.Screens.Rewards;

/// <summary>Pays rubies on behalf of a screen.</summary>
public static class RubyPayment
{
    /// <summary>False when the player has too few: nothing is taken then, and the popup opens.</summary>
    public static bool Try(int price, Popup notEnough)
    {
        try
        {
            DataHolder.Instance.playerData.addRuby(-price);
            return true;
        }
        catch (RefusalException refusal) when (refusal.Message == RefusalException.NotEnoughRuby)
        {
            notEnough.Open();
            return false;
        }
    }
}
