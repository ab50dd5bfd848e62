/*
 * Lets the player spend a skip ticket to receive a stage's rewards at once. onSkipClick checks for
 * room, stage and payment in that order, then rolls into the shared GameSave totals and opens the
 * result screen to show them.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.Campaign;

// Trading a ticket for a rolled reward, without a fight.
public sealed partial class PrePlay
{
    /// <summary>The gold for each group of enemies; the upper bound is exclusive.</summary>
    private const int LeastGold = 2, MostGold = 25;

    public required GameResult gameResult { get; init; }

    public void onSkipClick(bool checkSlot)
    {
        if (checkSlot && !HasRoomFor(FromSkip))
        {
            return;
        }

        // Tested before payment, so a stage without scrolls costs no ticket.
        if (levelData is not { scroll.Length: > 0 } stage)
        {
            NotificationPopup.instance?.onShow(Unavailable);
        }
        else if (Payment.Try(Currency.Skip, 1, notEnoughtSkip.Open))
        {
            // Must precede addExp, which can change the level that is remembered here.
            LevelUpPopup.instance?.cacheOldLevel = Player.level;
            RollRewards(stage);
            gameResult.itemEat.Add(GetScrollItemById.getInstance()[Rng.Pick(stage.scroll)]);
            Player.addExp(GameSave.getExp);
            gameResult.show(true);
        }
    }

    private static void RollRewards(LevelData stage)
    {
        // The totals are static and added to below, so they start from zero.
        GameSave.getExp = GameSave.getCoin = GameSave.getRuby = 0;
        foreach (var group in EnemyGroup.Of(stage))
        {
            GameSave.getExp += DataHolder.Instance.enemiesDefine.getEnemies(group.Template)?.getExp(group.Level) ?? 0;
            // Each group brings 2 to 24 gold, so three groups bring 6 to 72.
            GameSave.getCoin += Rng.Range(LeastGold, MostGold);
            GameSave.getRuby += Rng.Range(1, 101) < GameConfig.percentRubyDropBase ? 1 : 0;
        }

        GameSave.resetItemEat();
        foreach (var (id, amount) in stage.Materials())
        {
            GameSave.itemsEat[id - 1] += amount;
        }
    }
}
