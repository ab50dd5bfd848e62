/*
 * Supplies the keys of SoundManager's clip table, through which playAudio and Clip find a sound. A
 * constant needs an entry there: without one, playAudio stays silent and Clip throws.
 */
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
    /// <summary>
    /// The value is "CD", unlike the constant's name, so text typed as "Countdown" finds no sound.
    /// </summary>
    public const string Countdown = "CD";
    public const string GoldEffect = "GoldEffect";
    public const string GemEffect = "GemEffect";
    public const string Upgrade = "Upgrade";
    public const string Equip = "Equip";
    public const string Sell = "Sell";
    public const string ChestShake = "ChestShake";
    public const string ChestOpen = "ChestOpen";
    public const string Craft = "Craft";
    public const string Anvil = "Anvil";
    public const string UpgradeFail = "UpgradeFail";
    public const string Reward = "Reward";
    /// <summary>
    /// Plays the "spawn" clip at half the sound volume.
    /// </summary>
    public const string SeatTaken = "SeatTaken";
    public const string MatchFound = "MatchFound";
}
