using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Heroes;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>The guided stage's overlay, a stage from its opening to its victory, and one that is lost.</summary>
public sealed class BattleTour : ITour
{
    private static GameManager Battle => GameManager.Instance;

    public string Name => "battle";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenStage("1-1", new Profile { TutorialsDone = false });
        game.Wait(2);
        for (var step = 0; game.Shows("guide"); step++)
        {
            shot($"guide-{step}");
            game.Click("guide/continue");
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
        game.OpenStage("1-4", Profile.FitFor("1-7"));
        Moment("opening", () => true, 0.7f);
        Moment("go", () => !GameSave.gamePasue, 0.3f);
        game.Press(Key.K);
        game.Wait(0.6f);
        shot("jump");
        Moment("wave", () => GameManager.numGame == 1, 0.6f);
        Moment("blow", () => UIHeroInfo.ins!.count > 1 && Battle.hero is { State: Hero.eState.attack1, endActiom: false }, 0.05f);
        Moment("skill", () => Battle.hero.State == Hero.eState.skill2, 0.4f);
        Moment("drops", () => Battle.Field.Drops.Materials.Exists(drop => drop.canEat), 0.4f);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        shot("pause");
        game.Click("resume");
        Moment("wave-cleared", () => Battle.hand.IsActive, 0.15f);
        Moment("crowd", () => GameManager.numGame == Wave.Count && Battle.enemiesPlaying.Count > 1, 1);
        Moment("meteor", () => Battle.autoFire.isMove, 0.25f);
        Moment("cleared", () => Battle.IsWon, 0.5f);

        void Moment(string name, Func<bool> reached, float later)
        {
            player.PlayPast(reached, later);
            shot(name);
        }
    }

    private static void Lose(Driver game, Action<string> shot)
    {
        game.OpenStage("1-4");
        new Autoplayer(game).PlayUntil(() => GameManager.numGame == 1);
        game.Until(() => UIHeroInfo.ins!.HPPercent < 0.2f, 120);
        game.Wait(0.2f);
        shot("low-health");
        game.Until(() => Battle.hero.isDie);
        game.Wait(3);
        shot("fallen");
    }
}
