/*
 * Fights a PvP match for two in which a second process takes the other seat, both sides working
 * from one MatchPlan. Pictures are taken when the players are seated, during the fight, and at the
 * forfeit that follows when the process is killed.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Matches;

namespace Ashgate.Playtest.Tours;

/// <summary>PvP in real time against a player in another process, who in the end drops out.</summary>
public sealed class RivalTour : ITour
{
    private const int FightPictures = 4;
    private const int StepsBetweenPictures = 24;

    public string Name => "rival";

    public void Walk(Driver game, Action<string> shot)
    {
        var plan = new MatchPlan(RoomMode.PvP, Humans: 2) { Seed = game.Options.Seed };
        // The using declaration also disposes of the process when a wait throws before Kill is
        // reached.
        using var rival = new PlayerProcess(plan, 2, game.Platform.Server.Address.GetAwaiter().GetResult());
        game.OpenArena();
        game.JoinRoom(plan.Mode);
        rival.Line.Say(Cue.Join);
        game.AwaitPlayers(plan.Humans);
        game.Visit(shot, "seated");
        game.UntilBattle();
        game.Until("Round 1");
        // Waits until the hero has lost health, so the fight pictures start once blows are
        // landing.
        game.Until(() => GameManager.Instance.hero is var hero && hero.HP < hero.HpBefore);

        var player = new Autoplayer(game);
        for (var picture = 1; picture <= FightPictures; picture++)
        {
            var steps = 0;
            // The condition counts its own checks: it is false for the first 24 and true on the
            // 25th.
            player.PlayUntil(() => ++steps > StepsBetweenPictures);
            shot($"fight-{picture}");
        }

        rival.Kill();
        game.Until(() => game.Shows("match-result"));
        game.Visit(shot, "forfeit");
    }
}
