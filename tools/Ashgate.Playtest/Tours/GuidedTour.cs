using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Result;
using Ashgate.Playtest.Campaign;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Playtest.Tours;

/// <summary>
/// A new player's guided stage to its end, the first real stage after it, and that stage played again: the way back in shows
/// the house card, under which the stage waits.
/// </summary>
public sealed class GuidedTour : ITour
{
    public string Name => "guided";

    public void Walk(Driver game, Action<string> shot)
    {
        game.SignUp("Pilgrim");
        game.FollowTutorial();
        game.Until(() => game.CanClick("guide/skip"));
        game.Click("guide/skip");
        new Autoplayer(game).PlayUntil(() => game.Sees("let start the real fight"));
        shot("end");
        var guided = GameManager.Instance;
        game.Click("notice/ok");
        StageBegins(game, shot, "first", guided);

        new Autoplayer(game).PlayStage();
        game.Until(() => !GameManager.Instance.IsWon || GameResult.ins!.can_click);
        game.ClickThrough(() => game.CanClick("replay"), "prompt/accept", "levelUp/ok", "resultTutorial");
        shot("result");
        var first = GameManager.Instance;
        game.Click("replay");
        StageBegins(game, shot, "again", first);
    }

    /// <summary>Watches the stage that follows the last one until its clock has run for three seconds.</summary>
    private static void StageBegins(Driver game, Action<string> shot, string name, GameManager last)
    {
        game.Until(() => GameManager.Existing is { } next && next != last);
        if (game.Shows("prompt"))
        {
            shot($"{name}-card");
            game.Wait(5);
            shot($"{name}-card-later-{Timer.ins!.timeCount}");
            game.Click("prompt/accept");
        }

        game.Until(() => !GameSave.gamePasue);
        shot($"{name}-begun");
        game.Wait(3);
        shot($"{name}-clock-{Timer.ins!.timeCount}");
    }
}
