/*
 * Walks through the arena from the choice of modes to the results of two matches, taking pictures
 * on the way. The Moba room is just looked at and left, while PvP and Team PvP are each fought by
 * Fight with an Autoplayer. Fight expects a joined room whose countdown is still to come, and it
 * ends by returning to the menu, from which the next match has to open the arena again.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>The room screen in each mode, and a match of PvP and of Team PvP against bots.</summary>
public sealed class ArenaTour : ITour
{
    public string Name => "arena";

    public void Walk(Driver game, Action<string> shot)
    {
        // Hero 8 is chosen as an ally further down, so this list and that control's name go
        // together.
        game.OpenArena(profile: Profile.Contender(1, 8, 9, 4, 6));
        game.Visit(shot, "modes");
        game.JoinRoom(RoomMode.Moba);
        game.Visit(shot, "moba-waiting");
        // The room is left before the next mode is joined.
        game.Click("leaveRoom");

        game.JoinRoom(RoomMode.PvP);
        game.Visit(shot, "pvp-waiting");
        // The prefix keeps the pictures of the two matches apart, as Fight uses the same names for
        // both.
        Fight(game, name => shot("pvp-" + name));

        game.Click("arena");
        game.JoinRoom(RoomMode.TeamPvP);
        game.Visit(shot, "team-waiting");
        game.Visit(shot, "team-allies", "ally2");
        game.Visit(shot, "team-ally-chosen", "allies/hero8");
        Fight(game, name => shot("team-" + name));
    }

    private static void Fight(Driver game, Action<string> shot)
    {
        var player = new Autoplayer(game);
        game.Until(() => game.TextOf("versus") == "2", 60);
        game.Visit(shot, "countdown");
        game.UntilBattle();
        game.Until("Round 1");
        game.Visit(shot, "round-1");
        // A round may end before six hits have landed, so its end also stops the wait.
        player.PlayUntil(() => GameManager.Instance.hero.UserInfo.totalHit >= 6 || GameSave.endGame);
        shot("fight");
        player.PlayUntil(() => GameSave.endGame);
        game.Visit(shot, "round-over");
        game.Until("Round 2");
        game.Visit(shot, "round-2");
        // No number of rounds is assumed here: the hero plays on until the verdict shows.
        player.PlayUntil(() => game.Shows("verdict"));
        game.Visit(shot, "verdict");
        game.Until(() => game.Shows("match-result"));
        game.Visit(shot, "result");
        game.ReturnToMenu("match-result/home");
    }
}
