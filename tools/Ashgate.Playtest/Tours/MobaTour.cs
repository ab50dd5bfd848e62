/*
 * Plays a Moba match with the autoplayer and photographs its turning points. After the room and
 * the wait for battle, PlayPast fights until a condition holds, fights a moment longer and takes
 * the picture. The conditions follow the course of a match, so their order matters. DieAtTower
 * steers the hero itself, to bring about the death that the rebirth picture needs.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>A whole Moba match, from the room screen to its result.</summary>
public sealed class MobaTour : ITour
{
    private const float InView = 7;

    private static GameManager Battle => GameManager.Instance;

    public string Name => "moba";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenArena();
        game.JoinRoom(RoomMode.Moba);
        game.UntilBattle();
        var player = new Autoplayer(game);
        game.Until("You fight for");
        game.Visit(shot, "keep");

        // The list is made once and kept, so the later wait for a falling tower looks at the same
        // towers.
        var towers = game.World.FindAll<Tower>().ToList();
        player.PlayPast(shot, "tower-shot", () => towers.Exists(tower => IsSeen(tower) && tower.Laser.Visible), 0.08f);
        player.PlayPast(shot, "minions", () => game.World.FindAll<Enemies>().Count(minion => IsSeen(minion) && !minion.isDie) > 4, 0.5f);
        player.PlayUntil(() => game.Shows("skill-choice"));
        game.Visit(shot, "third-skill", "choose4");
        player.PlayPast(shot, "kill", () => game.Shows("kill-feed"), 0.3f);
        DieAtTower(game);
        player.PlayPast(shot, "rebirth", () => game.Shows("rebirth"), 1);
        // The end of the match also ends this wait, so a match that is over before a fall is seen
        // does not hold the tour here.
        player.PlayPast(shot, "tower-falls", () => towers.Exists(tower => IsSeen(tower) && tower.DieEffect.IsActive) || GameSave.endGame, 0.3f);
        // The condition holds from the start, so this only plays on for about 1.3 s after the
        // picture of the fall.
        player.PlayPast(shot, "ruin", () => true, 1.3f);
        player.PlayPast(shot, "main-tower-cracks", () => GameSave.endGame, 1.3f);
        player.PlayPast(shot, "verdict", () => game.Shows("verdict"), 0.5f);
        game.Until(() => game.Shows("match-result"));
        game.Visit(shot, "result");
    }

    /// <summary>The autoplayer goes home in time, so it may last a whole match.</summary>
    private static void DieAtTower(Driver game)
    {
        // StepUp is condition and steering in one: each check holds D while the hero is left of
        // the tower and lets it go otherwise. If FindTower gives null, the comparison is false and
        // D is let go.
        game.Until(StepUp, LaneMatch.LongestSeconds);
        // The last check may have left D held, so it is let go before the autoplayer takes over
        // again.
        game.Hold(Key.D, false);

        bool StepUp()
        {
            game.Hold(Key.D, Battle.hero.Node.Position.X < Battle.hero.FindTower()?.Position.X);
            return Battle.hero.isDie;
        }
    }

    private static bool IsSeen(Component actor) => MathF.Abs(actor.Node.Position.X - Battle.camerafollow.Node.Position.X) < InView;
}
