/*
 * Checks the result screen after a win, a defeat or a skipped stage: stars, rewards, records and
 * where its buttons lead. Start opens a stage with known gold, gems and level, the test sets the
 * tallies in GameSave, and End finishes the stage and waits for the screen to settle. Totals are
 * compared with the starting amounts, so a reward paid twice or not at all shows up.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Screens.Popups;
using Ashgate.Playtest.Driving;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Tests.Battle.Result;

/// <summary>The stage is ended by its controller, so that the tallies, the time and the health are exactly those wanted.</summary>
public sealed class GameResultTests : IDisposable
{
    private const int Gold = 1000;
    private const int Gems = 100;

    private readonly TestGame game = new();

    private static PlayerData Player => DataHolder.Instance.playerData;

    private static Inventory Bags => DataHolder.Instance.inventory;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A win is worth one star, at least 30 on the clock a second and at least 0.3 health a third.
    /// So 45 with 0.2 gives two stars, 30 with 0.3 gives three, and 1 with 0.29 just one. The bonus
    /// is 50, 150 or 500 gold.
    /// </summary>
    [Theory]
    [InlineData(45, 0.2f, 2, 150)]
    [InlineData(29, 1, 2, 150)]
    [InlineData(30, 0.3f, 3, 500)]
    [InlineData(1, 0.29f, 1, 50)]
    public void TimeAndHealthEarnStarsWhoseBonusIsPaid(int seconds, float health, int stars, int bonus)
    {
        Start();
        Timer.ins!.timeCount = seconds;
        UIHeroInfo.ins!.HPPercent = health;
        GameSave.getCoin = 40;
        End(isWin: true);

        Assert.Equal($"+{bonus}", game.TextOf("Star bonus/amount"));
        Assert.Equal(stars, UiQuery.Find("result/star").Count);
        game.Restart(SceneNames.MainMenu, crash: true);
        var record = HighScore.getInstance().getRecord("1-2", 0)!;
        // Gold is the start, the coins found and the bonus, for example 1000 + 40 + 500 = 1540
        // with three stars.
        Assert.Equal((stars, seconds, Gold + 40 + bonus), (record.numStar, record.time, Player.gold));
    }

    [Fact]
    public void AResultAfterAReviveCreditsOnlyWhatIsNew()
    {
        Start();
        // The profile may already hold scrolls, so they are counted before the first is collected.
        var scrolls = Bags.scrollItems.Count;
        Collect();
        End(isWin: false);
        Assert.False(game.CanClick("replay"));
        game.Click("reviveByGems");

        // The tallies go on growing after the revive: 50 coins become 100, of which 50 were
        // credited at the first defeat.
        Collect();
        End(isWin: false);

        Assert.Equal("+100", game.TextOf("result/Gold/amount"));
        // Crediting the whole tally again would give 1150 gold instead of 1100. Gems are 100 + 6
        // found - 30 for the revive = 76.
        Assert.Equal((Gold + 100, Gems + 6 - 30), (Player.gold, Player.ruby));
        Assert.Equal((4, scrolls + 2), (Bags.resourceItems.Single().number, Bags.scrollItems.Count));
        // A defeat leaves no record for the stage.
        Assert.Null(HighScore.getInstance().getRecord("1-2", 0));

        static void Collect()
        {
            GameSave.getCoin += 50;
            GameSave.getRuby += 3;
            GameSave.itemsEat[1] += 2;
            GameResult.ins!.itemEat.Add(Inventory.FirstScroll);
        }
    }

    [Fact]
    public void NextWaitsForTheStarsTheLevelUpAndTheTutorial()
    {
        Start(knowsStars: false);
        Player.addExp(Player.getNextLevelExp() + DataHolder.Instance.playerDefine.getEXP(6));
        // End would wait three seconds more, but the early click on next has to come while the
        // stars are still being shown.
        GameManager.Instance.gameVictory();
        game.Until("VICTORY");
        game.Click("next");
        // The click came too early and is ignored, so stage 2 is still selected.
        Assert.Equal(2, DataHolder.selectedlevel);

        game.Until("LEVEL UP!");
        game.Click("levelUp/ok");
        // 500 gold is the bonus for three stars; the other 800 gold and the 55 gems come from
        // levelling up.
        Assert.Equal((Gold + 500 + 800, Gems + 55), (Player.gold, Player.ruby));
        for (var step = 0; step < 3; step++)
        {
            game.Click("resultTutorial");
        }

        game.Click("next");
        game.UntilScene(SceneNames.MainMenu);
        Assert.Equal((3, 1), (DataHolder.selectedlevel, game.Platform.Settings.GetInt(GameResult.TutorialKey)));
    }

    [Fact]
    public void TheGiftPaysTheStageOnceMoreForAWholeVideo()
    {
        Start();
        (GameSave.getCoin, GameSave.getRuby) = (70, 2);
        End(isWin: true);
        // Taken after the stage has paid, so that only the gift makes a difference below.
        var (gold, gems) = (Player.gold, Player.ruby);

        game.Click("gift");
        // There are only two reloads, so the third click must not take the counter below zero.
        Array.ForEach(["reload", "reload", "reload"], game.Click);
        Assert.Equal("0/2", game.TextOf("reload"));
        game.Click("watchVideo");
        // Breaking off the video pays nothing, and the gift can still be watched for.
        game.Click("prompt/decline");
        game.Wait(1);
        Assert.Equal(gold, Player.gold);

        game.Click("watchVideo");
        game.Until("Get rewarded successlully!");
        game.Click("notice/ok");
        game.Wait(1);
        // The gift repeats the 70 coins and 2 gems of the stage but not the star bonus.
        Assert.Equal((gold + 70, gems + 2), (Player.gold, Player.ruby));
        Assert.False(game.CanClick("gift"));
    }

    [Fact]
    public void ASkipKeepsTheRecordAndLeavesWithoutABattle()
    {
        game.OpenMenu(new Profile { SkipTickets = 1, Prepare = _ => HighScore.getInstance().setRecord("1-1", 12, 2, 0, 0, 1) });
        Array.ForEach(["campaign", "stage1-1", "skipStage"], game.Click);
        game.Until(() => GameResult.ins!.can_click);

        // No battle was fought, so the time shown is the 12 seconds of the existing record.
        Assert.Equal("0: 12", game.TextOf("result/time"));
        Assert.Equal(2, HighScore.getInstance().getRecord("1-1", 0)!.numStar);
        Assert.False(game.Shows("resultTutorial") || game.Shows("result/replay"));
        // The skip may or may not raise the level; an open popup has to be closed before home is
        // clicked.
        if (game.Shows("levelUp"))
        {
            game.Click("levelUp/ok");
        }

        game.Click("result/home");
        game.Until(() => !game.Shows("result"));
    }

    [Theory]
    [InlineData("skillTree", "upGold")]
    [InlineData("itemUpgrade", "upgradeItem")]
    public void ADefeatLeadsToWhereTheHeroGrows(string advice, string destination)
    {
        Start();
        End(isWin: false);
        game.Click("rateUs");
        // The rating button only brings up a notice, which must be closed before the advice can be
        // clicked.
        game.Until(StorePage.Unset);
        game.Click("notice/ok");

        game.Click(advice);
        game.UntilScene(SceneNames.MainMenu);
        game.Until(() => game.Shows(destination));
    }

    [Fact]
    public void TheLastStageHasNoNextButCanBeReplayedForNoEnergy()
    {
        Start(stage: "2-20");
        // One of every item fills more than one page of loot, so the list can be moved to the
        // right and back.
        Array.Fill(GameSave.itemsEat, 1);
        End(isWin: true);
        Assert.False(game.Shows("result/next") || game.CanClick("loot/left"));
        game.Click("loot/right");
        game.Until(() => game.CanClick("loot/left"));

        var (won, energy) = (GameManager.Instance, Player.energy);
        game.Click("replay");
        game.Until(() => game.CanClick("prompt/accept"));
        game.Click("prompt/accept");
        // The finished battle still exists for a while after the click. Comparing with it makes
        // sure that the new one is checked, and only once it is unlocked.
        game.Until(() => GameManager.Existing is { } battle && battle != won && !GameManager.IsLocked);
        Assert.Equal(("2-20", energy, 0), (GameSave.levelName, Player.energy, GameSave.itemsEat.Sum()));
    }

    private void Start(bool knowsStars = true, string stage = "1-2")
    {
        game.OpenStage(stage, new Profile { Gold = Gold, Gems = Gems, Level = 5 });
        game.Platform.Settings.SetInt(GameResult.TutorialKey, knowsStars ? 1 : 0);
        game.Wait(6);
    }

    /// <summary>
    /// The three extra seconds let the rewards and buttons appear after the verdict.
    /// </summary>
    private void End(bool isWin)
    {
        if (isWin)
        {
            GameManager.Instance.gameVictory();
        }
        else
        {
            GameManager.Instance.gameLose();
        }

        game.Until(isWin ? "VICTORY" : "DEFEAT");
        game.Wait(3);
    }
}
