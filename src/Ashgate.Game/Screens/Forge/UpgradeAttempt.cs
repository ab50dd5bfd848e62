using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Screens.Forge;

/// <summary>One paid roll for an item's next level, and the effect that tells how it went.</summary>
/// <remarks>A risen level counts towards the upgrade quest, from the upgrade screen as from the item's popup.</remarks>
internal static class UpgradeAttempt
{
    /// <summary>An attempt that cannot be afforded shows neither effect.</summary>
    public static void Make(MainItemInven item, bool withGold, UpgradeFlash success, UpgradeFlash failure)
    {
        if (!(withGold ? item.canUpgradeWithGold() : item.canUpgradeWithRuby()))
            return;

        success.SetActive(false);
        failure.SetActive(false);
        try
        {
            if (withGold)
                item.upgradeGold();
            else
                item.upgradeRuby();
            success.SetActive(true);
            Journal.Increment(AchievementIds.UpgradeItem, 1);
        }
        catch (RefusalException refusal) when (refusal.Message == RefusalException.Fail)
        {
            failure.SetActive(true);
            SoundManager.Instance?.playAudio(SoundNames.UpgradeFail);
        }
    }
}
