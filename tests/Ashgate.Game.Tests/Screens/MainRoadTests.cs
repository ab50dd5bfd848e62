/*
 * Plays the main path of the game from end to end: sign-up, tutorial, battle, result, and back to
 * the menu. An Autoplayer fights where the hero should win, and the tests leave the hero standing
 * where a defeat is wanted. The helpers at the end deal with the result screen, whose level-up and
 * tutorial panels may or may not come up in between. Progress and Field take snapshots as tuples,
 * which compare by value.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Game.Tests.Screens;

public sealed class MainRoadTests : IDisposable
{
    /// <summary>
    /// The longest wait, in seconds, for the enemies to bring down a hero who does nothing.
    /// </summary>
    private const float DefeatLimitSeconds = 200;

    private readonly TestGame game = new(GameSession.FirstScene);

    private static PlayerData Player => DataHolder.Instance.playerData;

    private static GameManager Battle => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_signs_up_wins_the_first_stage_quits_and_finds_it_all_there_next_time()
    {
        game.SignUp("Ember");
        game.Click("campaign");
        game.Click("stage1-1");
        game.Click("prePlay/play");
        game.UntilScene(SceneNames.Battle);
        game.Until(() => game.CanClick("guide/continue"));
        // Clicks through however many pages the guide has, until its button can no longer be
        // clicked.
        while (game.CanClick("guide/continue"))
            game.Click("guide/continue");
        new Autoplayer(game).PlayUntil(() => game.Sees("let start the real fight"));
        game.Click("notice/ok");
        // The pattern is simply false while there is no manager, so the wait does not fail on
        // null.
        game.Until(() => GameManager.Existing is { tutorialDone: true });

        Assert.True(new Autoplayer(game).PlayStage());
        LeaveResultBy("result/next");
        game.Until("STAGE 1-2");
        // Taken once the menu has named the next stage, then compared after the restart. The check
        // below rules out a snapshot of an untouched record, which would make that comparison
        // worthless.
        var won = Progress();
        Assert.True(won is { Gold: > 1000, Stars: > 0, Materials: > 0, Experience: not (0, 0) }, won.ToString());

        game.Restart();
        game.StartFromTitle();
        Assert.Equal(won, Progress());
        Assert.EndsWith(" Ember", game.TextOf("nameinbg"));
        Assert.True(game.Sees("1 of 40 stages won"));
    }

    [Fact]
    public void A_hero_who_is_struck_down_twice_comes_back_by_video_and_by_gems_pauses_and_wins()
    {
        var pilot = new Autoplayer(game);
        game.OpenStage("1-2", Profile.FitFor("1-2") with { Gems = 50 });
        pilot.PlayUntil(() => GameManager.numGame == 1);
        ReviveAfterDefeatBy("reviveByVideo");
        Assert.Equal(50, Player.ruby);
        // The revival by video left the 50 gems alone; this one costs 30 and leaves 20.
        ReviveAfterDefeatBy("reviveByGems");
        Assert.Equal(20, Player.ruby);

        game.Until(() => !GameManager.IsLocked);
        // Lets the battle run for a second after it is unlocked, so that the standstill measured
        // next comes from the pause and not from the lock.
        game.Wait(1);
        game.Press(Key.Escape);
        var paused = Field();
        game.Wait(5);
        Assert.Equal(paused, Field());
        game.Click("resume");

        Assert.True(pilot.PlayStage());
        LeaveResultBy("result/home");
        // The profile fit for stage 1-2 already counts the stage before it as won, so this win is
        // the second.
        Assert.True(game.Sees("2 of 40 stages won"));

        (string, int, float) Field() =>
            (game.TextOf("time"), Battle.hero.HP, Battle.enemiesPlaying.Sum(enemy => enemy.Node.Position.X));
    }

    [Theory]
    [InlineData("result/skillTree", "inventory")]
    [InlineData("result/itemUpgrade", "upgradeItem")]
    public void The_advice_after_a_defeat_leads_to_its_page_of_the_menu(string advice, string page)
    {
        game.OpenStage("1-2", Profile.FitFor("1-2"));
        new Autoplayer(game).PlayUntil(() => GameManager.numGame == 1);
        StandUntilDefeated();

        LeaveResultBy(advice);

        game.Until(() => game.Shows(page));
        // The skill panel must be open after the skill tree advice and closed after the item
        // advice.
        Assert.Equal(page == "inventory", UIController.Instance!.upgradeSkill!.IsActive);
    }

    private void StandUntilDefeated()
    {
        game.Until(() => game.Shows("result"), DefeatLimitSeconds);
        // The result screen follows a victory as well, so the hero's health and IsWon confirm that
        // this was a defeat.
        Assert.True(Battle.hero.HP <= 0 && !Battle.IsWon);
    }

    private void ReviveAfterDefeatBy(string offer)
    {
        StandUntilDefeated();
        game.Wait(2);
        // The result tutorial can stand in front of the offers; if it is not there, the loop does
        // nothing.
        while (game.CanClick("resultTutorial"))
            game.Click("resultTutorial");
        game.Click(offer);
        // Waits for both the living hero and the closed result, so that the next
        // StandUntilDefeated cannot take the old result for a new one.
        game.Until(() => !Battle.hero.isDie && !game.Shows("result"));
    }

    /// <summary>
    /// Needs a record for stage 1-1, so it can be called only after that stage was won; without
    /// one, reading numStar fails.
    /// </summary>
    private static (int Gold, int Stars, int Materials, (int, int) Experience) Progress() => (
        Player.gold,
        HighScore.getInstance().getRecord("1-1", 0)!.numStar,
        DataHolder.Instance.inventory.resourceItems.Sum(stack => stack.number),
        (Player.level, Player.exp));

    private void LeaveResultBy(string button)
    {
        // Listed in order of precedence, since a panel in front has to be dismissed before the
        // wanted button is of use. After a level-up, for example, one round clicks levelUp/ok and
        // a later one the button itself.
        string[] inTurn = ["levelUp/ok", "resultTutorial", button];
        // Ends as soon as the menu is reached. After 20 rounds it gives up without an error, and
        // the caller's next check has to notice.
        for (var tries = 0; tries < 20 && Scenes.Current != SceneNames.MainMenu; tries++)
        {
            game.Wait(1);
            if (inTurn.FirstOrDefault(game.CanClick) is { } control)
                game.Click(control);
        }
    }
}
