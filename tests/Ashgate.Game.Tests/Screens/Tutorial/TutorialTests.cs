/*
 * Follows the guided tours of the main menu as a newcomer, leaves one halfway and skips a step
 * that cannot be done. FollowTutorial clicks through a tour and returns the names it clicked, so
 * the first name tells which tour ran. NextVisit loads the menu again, since each visit starts at
 * most one tour.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Screens.Tutorial;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Tutorial;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame game = new();

    private static DataHolder Holder => DataHolder.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_gets_through_all_six_tours_by_clicking_only_what_is_raised()
    {
        game.SignUp();
        game.Until(() => TutorialManager.isTutorialing);
        // Escape must not end the tour: the full list of clicks is still expected after it.
        game.Press(Key.Escape);
        Assert.Equal(["campaign", "stage1-1", "play"], game.FollowTutorial());
        game.UntilScene(SceneNames.Battle);
        Assert.Equal(1, Holder.playerData.TutorialStep);

        Assert.Equal("shop", NextVisit()[0]);
        game.Click("claimDay");
        Assert.Equal("upgrade", NextVisit()[0]);
        game.Until(() => game.CanClick("starterOffer/close"));

        // The skills wait for the hero's third level.
        Assert.Equal("bag", NextVisit()[0]);
        Assert.Equal("quests", NextVisit()[0]);
        // The level counts from zero, so 2 is the third level that the skills wait for.
        while (Holder.playerData.level < 2)
            Holder.playerData.addExp(20);
        Assert.Equal("skills", NextVisit()[0]);

        game.Restart(SceneNames.MainMenu, crash: true);
        game.Wait(1);
        Assert.True(Holder.tutorialData.doneAllTutorial());
        Assert.False(game.Shows("tutorial"));
    }

    [Fact]
    public void A_tour_that_is_left_blocks_nothing_and_keeps_the_battle_tutorial_done()
    {
        // TutorialStep starts at 2, beyond the 1 that the first tour sets in the test above, so a
        // tour that starts must not turn it back.
        game.OpenMenu(new Profile { TutorialsDone = false, Prepare = holder => holder.playerData.TutorialStep = 2 });
        game.Until(() => TutorialManager.isTutorialing);
        Assert.Equal(2, Holder.playerData.TutorialStep);

        GameSave.isNextGame = true;
        Scenes.Load(SceneNames.MainMenu);
        game.Wait(1);
        // The menu was loaded with isNextGame set, and no tour may start on such a visit.
        Assert.False(TutorialManager.isTutorialing);
    }

    [Fact]
    public void A_step_whose_button_is_not_there_can_be_skipped()
    {
        game.OpenMenu(new Profile
        {
            TutorialsDone = false,
            StagesCleared = 15,
            Prepare = _ => game.Platform.Settings.SetInt("LAST-STACK-LEVEL-ID", 1),
        });
        game.Until(() => TutorialManager.isTutorialing);
        // Skipping is not offered while the step's own button can be clicked.
        Assert.False(game.CanClick("tutorial/skip"));
        game.Click("campaign");
        game.Click("tutorial/skip");
        // Skipping ends the tour and marks it with status 1, so it counts as done.
        Assert.Equal((false, 1), (TutorialManager.isTutorialing, Holder.tutorialData.tutorials[0].status));
    }

    private List<string> NextVisit()
    {
        Scenes.Load(SceneNames.MainMenu);
        game.Step(3);
        var clicked = game.FollowTutorial();
        // A "skip" among the clicks would mean that some step had lost its button.
        Assert.DoesNotContain("skip", clicked);
        return clicked;
    }
}
