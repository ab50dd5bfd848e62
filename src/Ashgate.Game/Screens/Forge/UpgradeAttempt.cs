namespace Ashgate.Game.Screens.Forge;

/// <summary>One paid roll for an item's next level, and the effect that tells how it went.</summary>
internal static class UpgradeAttempt
{
    /// <summary>Returns whether the level rose. An attempt that cannot be afforded shows neither effect.</summary>
    public static bool Make(MainItemInven item, bool withGold, UpgradeFlash success, UpgradeFlash failure)
    {
        if (!(withGold ? item.canUpgradeWithGold() : item.canUpgradeWithRuby()))
            return false;

        success.SetActive(false);
        failure.SetActive(false);
        try
        {
            if (withGold)
                item.upgradeGold();
            else
                item.upgradeRuby();
            success.SetActive(true);
            return true;
        }
        catch (RefusalException refusal) when (refusal.Message == RefusalException.Fail)
        {
            failure.SetActive(true);
            SoundManager.Instance?.playAudio(SoundNames.UpgradeFail);
            return false;
        }
    }
}
