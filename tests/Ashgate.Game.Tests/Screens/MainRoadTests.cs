using Ashgate.Game.Battle;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Game.Tests.Screens;

public sealed class MainRoadTests : IDisposable
{
    private readonly TestGame game = new(GameSession.FirstScene);

    private static PlayerData Player => DataHolder.Instance.playerData;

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
        while (game.CanClick("guide/continue"))
            game.Click("guide/continue");
        new Autoplayer(game).PlayUntil(() => game.Sees("let start the real fight"));
        game.Click("notice/ok");
        game.Until(() => GameManager.Existing is { tutorialDone: true });

        Assert.True(new Autoplayer(game).PlayStage());
        LeaveResultBy("result/next");
        game.Until("STAGE 1-2");
        var won = Progress();
        Assert.True(won is { Gold: > 1000, Stars: > 0, Materials: > 0, Experience: not (0, 0) }, won.ToString());

        game.Restart();
        game.StartFromTitle();
        Assert.Equal(won, Progress());
        Assert.EndsWith(" Ember", game.TextOf("nameinbg"));
        Assert.True(game.Sees("1 of 40 stages won"));
    }

    private static (int Gold, int Stars, int Materials, (int, int) Experience) Progress() => (
        Player.gold,
        HighScore.getInstance().getRecord("1-1", 0)!.numStar,
        DataHolder.Instance.inventory.resourceItems.Sum(stack => stack.number),
        (Player.level, Player.exp));

    private void LeaveResultBy(string button)
    {
        string[] inTurn = ["levelUp/ok", "resultTutorial", button];
        for (var tries = 0; tries < 20 && Scenes.Current != SceneNames.MainMenu; tries++)
        {
            game.Wait(1);
            if (inTurn.FirstOrDefault(game.CanClick) is { } control)
                game.Click(control);
        }
    }
}
