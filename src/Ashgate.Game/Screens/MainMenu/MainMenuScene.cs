using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Notifiers;
using Ashgate.Game.Screens.Tutorial;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>The hub between stages.</summary>
public sealed class MainMenuScene : Scene
{
    public override string Name => SceneNames.MainMenu;

    public override IEnumerable<Node> Build()
    {
        PersistentNodes.Build();
        var menu = new MenuLayout();
        foreach (var section in Discovery.Instances<IMenuSection>(typeof(MainMenuScene).Assembly))
        {
            section.Install(menu);
        }

        MenuDots.Install(menu);
        TutorialScript.Install(menu);

        // A battle is where most players go next; its shared art is rasterised in the background meanwhile, and its music made.
        _ = BattleScene.WarmSharedArt();
        // After the last stage the next is in no chapter, and has no music.
        if (AudioClip.Exists(GamePlayScene.NextMusic))
            _ = World.Current.Get<AudioSystem>().Prepare(AudioClip.Load(GamePlayScene.NextMusic));
        return
        [
            SoundManager.Create("music/menu"),
            Terrace(),
            new Node("Counters", new CounterFather()),
            menu.Canvas,
        ];
    }

    public override Task Preload() =>
        Task.WhenAll(RenderSystem.Warm(Terrace()), ScreenBackdrops.WarmFolderWithout("ui"), ScreenBackdrops.WarmFolderWithout("menu"), Atlas.WarmFolder("icons"));

    private static PaintedScene Terrace() =>
        new PaintedScene("terrace", new DriftingMotes { Count = 22, Tint = Color.Rgb(0xffb057), Velocity = new(14, -24) })
            .Place(Effect.Create("menu/brazier"), new Vector2(262, 408))
            .Place(Effect.Create("menu/brazier"), new Vector2(918, 408));
}
