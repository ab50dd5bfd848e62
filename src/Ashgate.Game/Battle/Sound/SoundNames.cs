namespace Ashgate.Game.Battle.Sound;

/// <summary>The names by which the interface asks for its sounds.</summary>
public static class SoundNames
{
    public const string PayGold = "PayGold";
    public const string PayRuby = "PayRuby";
    public const string PopUpOpen = "PopUpOpen";
    public const string PayPurchaser = "PayPurchaser";
    public const string ButtonClick = "ButtonClick";
    public const string Back = "Back";
    public const string Unlock = "Unlock";
    public const string Countdown = "CD";
    public const string GoldEffect = "GoldEffect";
    public const string GemEffect = "GemEffect";
    public const string Upgrade = "Upgrade";
}
