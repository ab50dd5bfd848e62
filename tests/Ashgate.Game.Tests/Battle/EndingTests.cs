/*
 * Tests how a stage ends: by victory, death, the clock, a revival, or leaving it for another
 * scene. The tests drive the real game through keys and buttons and reach for the battle manager
 * only to bring about a state quickly or to read it. Scenes replace one another, so `Manager`
 * means a new object after a change, and a test that compares the two keeps the old one in a
 * variable. Several tests rest on the clock, which starts at 180 seconds and stands still during
 * pauses, prompts and the guide.
 */
using Ashgate.Engine.Audio;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Result;
using Ashgate.Playtest.Driving;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Tests.Battle;

public sealed class EndingTests : StageTest
{
    private static bool ResultShows => GameResult.ins!.popup.IsActive;

    [Fact]
    public void AStageIsWonThroughTheKeysAndItsLootIsCredited()
    {
        Game.OpenStage("1-1");
        var gold = Player.gold;

        Assert.True(Pilot.PlayStage());
        // The gold of the account must have grown by at least the coins picked up in the stage.
        Assert.True(GameSave.getCoin > 0 && GameSave.itemsEat.Sum() > 0 && Player.gold >= gold + GameSave.getCoin);
        Assert.NotNull(HighScore.getInstance().getRecord("1-1", 0));
    }

    [Fact]
    public void ADeathAfterTheVictoryChangesNothing()
    {
        OpenWaves(1);
        AdvanceTo(3);
        SlayField();
        Me.defend = 0;
        // The hero dies when the stage has already been won. The time scale stays at the 0.5 of a
        // victory, and the long wait gives a late defeat the chance to show itself.
        Kill(Me);

        Assert.Equal(0.5f, Time.Scale);
        Game.Until(() => ResultShows);
        Game.Wait(8);
        Assert.True(Game.Sees("VICTORY") && !Game.Shows("reviveByVideo"));
    }

    [Fact]
    public void TheNextStageStandsStillUnderTheHouseCardAndBeginsWhenItCloses()
    {
        OpenCampaign();
        var first = Manager;
        Manager.loadScene(SceneNames.Battle);
        // The old manager may still be there for a while, so the wait is for a different one with
        // the prompt open.
        Game.Until(() => GameManager.Existing is { } next && next != first && Game.Shows("prompt"));
        Game.Wait(0.1f);
        Assert.True(Game.Shows("cover") && !Game.Shows("cover/title"));
        Game.Wait(5);
        // Five seconds behind the card must cost nothing: the clock is at its start and game time
        // is stopped.
        Assert.Equal((Timer.timeStart, true, 0f), (Clock.timeCount, GameSave.gamePasue, Time.Scale));

        Game.Click("prompt/accept");
        AwaitControls();
        Game.Wait(3);
        // Three seconds of play may count as two to four, depending on where the ticks fall.
        Assert.InRange(Clock.timeCount, Timer.timeStart - 4, Timer.timeStart - 2);
    }

    [Fact]
    public void LeavingForTheMenuCoversTheBattleWhichIsThenLeftUndrawn()
    {
        OpenCampaign();
        var overlays = Game.World.Get<RenderSystem>().Overlays;
        // Nothing covers the whole window during the battle, so a cover found later comes from
        // leaving it.
        Assert.DoesNotContain(overlays, overlay => overlay.Covers(Screen.Size));

        // Here the menu comes at the end of the step, since nothing has to be rasterised for it.
        Manager.loadScene(SceneNames.MainMenu);
        Assert.Contains(overlays, overlay => overlay.Covers(Screen.Size));
    }

    [Fact]
    public void TheClockTicksOnceASecondHoweverOftenItIsStartedAndLosesTheStage()
    {
        OpenCampaign();
        // The clock is already running. A second countdown beside the first would take about 20
        // seconds off in the next ten, and the display would not read 2: 50.
        Clock.startTimeCountDown();
        Game.Wait(10.5f);
        Assert.Equal("2: 50", Game.TextOf("time"));

        // That makes 165.5 seconds in all, so the warning shows with about 15 left.
        Game.Wait(155);
        Assert.True(Game.Shows("time-out"));
        Game.Until(() => GameSave.endGame);
        Assert.Equal((0, 0.3f, false), (Clock.timeCount, Time.Scale, Manager.IsWon));
    }

    [Fact]
    public void GemsReviveThreeTimesAtRisingPrices()
    {
        OpenCampaign(new Profile { Gems = 1000 });
        WalkIntoBox();
        // The gems left after each revival. From 1000 the prices are 30, 60 and 150.
        foreach (var left in (int[])[970, 910, 760])
        {
            Lose();
            Game.Click("reviveByGems");
            AwaitControls();
            // A revival sets the clock to 120 seconds and gives back full health.
            Assert.Equal((left, 120, Me.HpBefore), (Player.ruby, Clock.timeCount, Me.HP));
        }

        Lose();
        Assert.False(Game.CanClick("reviveByGems") || Manager.checkRuby());
    }

    [Fact]
    public void AVideoRevivesOnceAndTheStageCanThenBeWon()
    {
        // The first revival costs 30 gems.
        OpenCampaign(new Profile { Gems = 29 });
        WalkIntoBox();
        Lose();
        Assert.False(Game.CanClick("reviveByGems"));

        // One gem short of the first price: asked for all the same, it takes nothing.
        Manager.continueRuby();
        Assert.Equal((29, 0, true), (Player.ruby, Manager.countRuby_playAgain, Me.isDie));

        Game.Click("reviveByVideo");
        Game.Until(() => !Me.isDie);

        Assert.True(Pilot.PlayStage());
        // The win follows on the one revival by video.
        Assert.Equal(1, Manager.countWatchVideo_playAgain);
    }

    [Fact]
    public void PauseStopsTheStageKeepsTheVolumesAndLeadsHome()
    {
        OpenCampaign();
        Game.Press(Key.Escape);
        // The key goes down during the pause and must not move the hero while it lasts.
        Game.Hold(Key.D);
        var (x, seconds) = (XOf(Me), Clock.timeCount);
        Game.Wait(3);
        // The click lands in the middle of the slider and so sets half volume, which the playing
        // music must take on while the game is still paused.
        Game.Click("music");
        Assert.Equal((x, seconds), (XOf(Me), Clock.timeCount));
        Assert.Equal(0.5f, GameConfig.musicVolume, 0.01f);
        Assert.Equal(GameConfig.musicVolume, Manager.bgAudio.Volume);

        Game.Press(Key.Escape);
        Game.Wait(2);
        Assert.Equal(seconds - 2, Clock.timeCount);

        List<(string, float)> heard = [];
        // Listening has to begin before the click, as the sound starts with the opening of the
        // popup.
        Game.World.Get<AudioSystem>().Started += (clip, volume) => heard.Add((clip.Name, volume));
        Game.Click("pause");
        Assert.Contains(("popup-open", GameConfig.soundVolume), heard);
        Game.Click("home");
        Game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void AMinimisedStageWaitsUntilThePlayerResumesIt()
    {
        OpenCampaign();
        var seconds = Clock.timeCount;
        Game.World.SetPaused(true);
        Game.Wait(3);
        Game.World.SetPaused(false);
        // The world runs again, but the stage stays paused until the player resumes it.
        Game.Wait(3);
        Assert.Equal(seconds, Clock.timeCount);

        Game.Click("resume");
        Game.Wait(2);
        Assert.True(Clock.timeCount < seconds);
    }

    [Fact]
    public void TheGuidedStageExplainsTheControlsAndLeadsToARealOne()
    {
        Game.OpenStage("1-1", new Profile { TutorialsDone = false });
        Game.Wait(5);
        for (var step = 0; step < 6; step++)
        {
            // The clock must not start before the last of the six cards is closed.
            Assert.Equal(180, Clock.timeCount);
            Game.Click("guide/continue");
        }

        Assert.All(Manager.btnTimeCountDowns[..3], button => Assert.Equal((true, 5f), (button.isActive, button.time)));
        Pilot.PlayUntil(() => Game.Sees("let start the real fight"));
        // Whatever was picked up in the guided stage does not count.
        Assert.Equal((0, 0), (GameSave.getCoin, GameSave.getRuby));

        var guided = Manager;
        Game.Click("notice/ok");
        // The real stage has a manager of its own, so its arrival shows as a change of object.
        Game.Until(() => GameManager.Existing != guided);
        AwaitControls();
        Assert.True(Manager.tutorialDone && !Game.Shows("guide") && Me.HP < 10_000);
    }

    [Fact]
    public void TheGuidedStageFinishesItsEnemiesOffAsTimeRunsOut()
    {
        Game.OpenStage("1-1", new Profile { TutorialsDone = false });
        AwaitControls();
        Game.Click("guide/skip");
        WalkIntoBox();
        Game.Until("let start the real fight", seconds: 180);
        // The hero is left without orders once in the fight, so the enemies fall without the
        // player's help, while the clock still shows 1 to 15 seconds.
        Assert.InRange(Clock.timeCount, 1, 15);
    }

    /// <summary>
    /// Kills the hero and waits until the result can be used. Tutorial cards may lie over its
    /// buttons, so they are clicked away until none is left.
    /// </summary>
    private void Lose()
    {
        Kill(Me);
        Game.Until(() => ResultShows);
        Game.Wait(2);
        while (Game.CanClick("resultTutorial"))
            Game.Click("resultTutorial");
    }
}
