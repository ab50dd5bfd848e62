/*
 * Photographs the developers' scenes in four parts, run one after another: the skill demo, the
 * effect and laser browsers, the test scripts, and the developer panel over a stage. Each part
 * starts with a restart of its own, so none builds on the scene that another left behind. Within a
 * part the order counts, as keys and clicks go to whatever the scene shows at that moment.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Demos.Displays;
using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Players;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>The developers' scenes in action, and the pages of the developer panel.</summary>
public sealed class DemosTour : ITour
{
    /// <summary>
    /// For each character of the skill demo, in order: the key of its most telling move, and how far into it that looks best.
    /// </summary>
    private static readonly (Key Move, float Seconds)[] Highlights =
    [
        (Key.D4, 0.3f), (Key.D3, 0.8f), (Key.D2, 0.5f), (Key.D4, 0.75f), (Key.D4, 0.3f), (Key.D4, 0.9f),
        (Key.D3, 0.6f), (Key.D2, 3), (Key.D2, 0.25f), (Key.D2, 0.5f), (Key.D2, 1.6f),
    ];

    public string Name => "demos";

    public void Walk(Driver game, Action<string> shot)
    {
        SkillDemo(game, shot);
        Browsers(game, shot);
        TestScripts(game, shot);
        DeveloperPanel(game, shot);
    }

    private static void SkillDemo(Driver game, Action<string> shot)
    {
        game.Restart("SkillDemo");
        foreach (var (move, seconds) in Highlights)
        {
            game.Press(move);
            // The seconds count from the first bullet or particle effect in the world and not from
            // the key press, so a move's wind-up does not shift the picture.
            game.Until(() => game.World.Find<Bullet>() is not null || game.World.Find<ParticlesEffect>() is not null);
            game.Wait(seconds);
            shot($"skills-{game.TextOf("character").ToLowerInvariant()}");
            // Lets the move play out before the next character comes up, since a bullet or effect
            // left in the world would satisfy the wait above at once.
            game.Wait(7);
            game.Click("next");
        }

        // Both points lie at 0.3 of the screen's height, so the drag is purely horizontal, from
        // 0.3 to 0.6 of the width.
        game.Drag(Screen.Size * 0.3f, Screen.Size * new Vector2(0.6f, 0.3f));
        game.Post(InputEvent.PointerDown(Screen.Size / 2, PointerButton.Right));
        game.Post(InputEvent.PointerUp(Screen.Size / 2, PointerButton.Right));
        game.Wait(1);
        game.Press(Key.D2);
        game.Wait(0.45f);
        shot("skills-turned");
    }

    private static void Browsers(Driver game, Action<string> shot)
    {
        game.Restart("EffectBrowser");
        foreach (var x in (float[])[0.25f, 0.5f, 0.75f])
        {
            game.Press(Key.X);
            game.ClickAt(Screen.Size * new Vector2(x, 0.6f));
        }

        game.Wait(0.1f);
        shot("effects");

        game.Restart("LaserBrowser");
        // ToArray settles the targets before the body runs the game, so the world's roots are not
        // being enumerated while they may change.
        foreach (var (index, target) in game.World.Roots.Where(node => node.Name == "Target").Take(5).ToArray().Index())
        {
            // The target's height is set to zero before projection, so the pointer aims at the
            // ground beneath it. Press and release share this point, which keeps the aim still for
            // the picture.
            var foot = Camera.Main!.WorldToScreen(target.Position with { Y = 0 });
            game.Post(InputEvent.PointerDown(foot));
            game.Wait(0.5f);
            shot($"laser-{index + 1}");
            game.Post(InputEvent.PointerUp(foot));
            game.Click("next");
        }
    }

    private static void TestScripts(Driver game, Action<string> shot)
    {
        game.Restart("TestScripts");
        game.Wait(1);
        shot("scripts");
        game.ClickAt(ScreenCtrl.instance!.matrixCenter + new Vector2(30));
        game.Type("vn");
        shot("scripts-code");
        game.Press(Key.Enter);
        game.Press(Key.P);
        game.Click("trial");

        // The frame rate is measured between frames that are drawn.
        for (var step = 0; step < 40; step++)
        {
            game.Step();
            // Without a window there is nothing to draw to, and the forty steps only advance the
            // game.
            if (game.Options.Window)
                game.Window.DrawFrame();
        }

        shot("scripts-located");
    }

    private static void DeveloperPanel(Driver game, Action<string> shot)
    {
        game.Restart();
        game.OpenStage("1-1", new Profile { Prepare = holder => holder.developerKeys = true });
        // Fights until at least two enemies are in play, so the panel opens over a battle that is
        // under way.
        new Autoplayer(game).PlayUntil(() => GameManager.Instance.enemiesPlaying.Count > 1);
        game.Click("openDeveloper");
        foreach (var page in (string[])["Hero", "Enemies", "Stage music", "Boss music", "All enemies", "Level"])
        {
            game.Click($"developer/{page}");
            game.Wait(0.3f);
            // Page names become picture names in lower case with hyphens: "Stage music" is saved
            // as panel-stage-music.
            shot($"panel-{page.ToLowerInvariant().Replace(' ', '-')}");
        }
    }
}
