/*
 * Photographs a battle in three games, with a restart between them: the guide's pages, a stage
 * that is won and a stage that is lost. Win lets an Autoplayer fight and stops at chosen moments,
 * which are awaited in the order in which the stage brings them. Lose plays up to the first wave
 * and then leaves the hero without input, so that the enemies can bring him down.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Heroes;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>The guided stage's overlay, a stage from its opening to its victory, and one that is lost.</summary>
public sealed class BattleTour : ITour
{
    /// <summary>
    /// Looked up at each use rather than kept, because the game is restarted during the tour.
    /// </summary>
    private static GameManager Battle => GameManager.Instance;

    public string Name => "battle";

    public void Walk(Driver game, Action<string> shot)
    {
        // The profile has its tutorials still to do, which is what brings up the guide.
        game.OpenStage("1-1", new Profile { TutorialsDone = false });
        game.Wait(2);
        for (var step = 0; game.Shows("guide"); step++)
        {
            shot($"guide-{step}");
            game.Click("guide/continue");
            // Gives the overlay time to change after the click, before the loop looks for it again
            // and takes the next picture.
            game.Wait(0.4f);
        }

        game.Restart();
        Win(game, shot);
        game.Restart();
        Lose(game, shot);
    }

    private static void Win(Driver game, Action<string> shot)
    {
        var player = new Autoplayer(game);
        // The profile is fitted to a later stage than the one played.
        game.OpenStage("1-4", Profile.FitFor("1-7"));
        player.PlayPast(shot, "opening", () => true, 0.7f);
        // The jump below needs a running battle, so the pause of the opening must have ended
        // first.
        player.PlayPast(shot, "go", () => !GameSave.gamePasue, 0.3f);
        game.Press(Key.K);
        game.Wait(0.6f);
        shot("jump");
        player.PlayPast(shot, "wave", () => GameManager.numGame == 1, 0.6f);
        // Asks for a count above 1 and a blow that is still under way, so the picture shows both
        // at once.
        player.PlayPast(shot, "blow", () => UIHeroInfo.ins!.count > 1 && Battle.hero is { State: Hero.eState.attack1, endActiom: false }, 0.05f);
        player.PlayPast(shot, "skill", () => Battle.hero.State == Hero.eState.skill2, 0.4f);
        player.PlayPast(shot, "drops", () => Battle.Field.Drops.Materials.Exists(drop => drop.canEat), 0.4f);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        shot("pause");
        // The battle must go on before the next moment is awaited, as it cannot come while the
        // game is paused.
        game.Click("resume");
        player.PlayPast(shot, "wave-cleared", () => Battle.hand.IsActive, 0.15f);
        // The last wave, once at least two enemies are in play.
        player.PlayPast(shot, "crowd", () => GameManager.numGame == Wave.Count && Battle.enemiesPlaying.Count > 1, 1);
        player.PlayPast(shot, "meteor", () => Battle.autoFire.isMove, 0.25f);
        player.PlayPast(shot, "cleared", () => Battle.IsWon, 0.5f);

        // The hero walks on to the end of the field while the stage closes, and strikes on there.
        game.Hold(Key.D);
        game.Wait(1);
        game.Hold(Key.D, held: false);
        // Six blows, 0.25 seconds apart, keep the hero striking for 1.5 seconds before the
        // picture.
        for (var blow = 0; blow < 6; blow++)
        {
            game.Press(Key.J);
            game.Wait(0.25f);
        }

        shot("walked-on");
    }

    private static void Lose(Driver game, Action<string> shot)
    {
        game.OpenStage("1-4");
        // The Autoplayer is used no further than this; from here the tour just waits.
        new Autoplayer(game).PlayUntil(() => GameManager.numGame == 1);
        game.Until(() => UIHeroInfo.ins!.HPPercent < 0.2f, 120);
        // The picture must come soon after health falls below a fifth, while the hero still
        // stands.
        game.Wait(0.2f);
        shot("low-health");
        game.Until(() => Battle.hero.isDie);
        // Three seconds pass after the death before the picture, so it shows what follows the
        // fall.
        game.Wait(3);
        shot("fallen");
    }
}
