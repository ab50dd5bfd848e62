using Ashgate.Engine.UI;
using Ashgate.Game;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Monkeys;

/// <summary>Finds the way from wherever the game is to the bare main menu or the sign-in form, as a lost player would.</summary>
public static class WayOut
{
    private const int MostGlances = 600;
    private const float GlanceSeconds = 0.4f;

    /// <summary>The controls that lead out, the most telling first.</summary>
    private static readonly string[] Exits =
    [
        "decline", "accept", "leave", "home", "stay", "take", "close", "ok", "gotIt", "later", "Close_Button", "leaveRoom", "back",
        "resultTutorial", "skip", "pause", "start", "retry",
    ];

    /// <exception cref="PlaytestException">There is none.</exception>
    public static void Take(Driver game)
    {
        for (var glance = 0; !game.CanClick("menu/campaign") && !game.CanClick("submit"); glance++)
        {
            if (glance == MostGlances)
                throw new PlaytestException($"There is no way out of this screen.\n{game.Dump()}");

            if (game.CanClick("enterName/nickname"))
                game.Fill("enterName/nickname", $"Lost{glance}");

            var reachable = game.ReachableControls();
            var exit = Exits.Select(name => reachable.FindLast(control => control.Name == name)).FirstOrDefault(control => control is not null)
                ?? (reachable is [var only] ? only : null);
            if (exit is not null)
                game.ClickAt(UiQuery.PointOn(exit)!.Value);
            else if (GameManager.Existing is null && Scenes.Current != SceneNames.Loading)
                game.Press(Key.Escape);
            game.Wait(GlanceSeconds);
        }
    }
}
