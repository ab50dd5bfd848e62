using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Screens.Campaign;
using Ashgate.Game.Screens.Notifiers;
using Ashgate.Game.Screens.Tutorial;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>The hub between stages.</summary>
public sealed class MainMenuScene : Scene
{
    private const string Music = "music/menu";

    private static readonly string[] Folders = ["ui", "menu", "icons", "avatars", "battle"];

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
        // After the last stage the next is in no chapter, and has no music. Arranging its score takes a while: not here.
        if (GamePlayScene.NextMusic is var next && AudioClip.Exists(next))
        {
            var audio = World.Current.Get<AudioSystem>();
            _ = Unhurried.Threads.Run(() => audio.Prepare(AudioClip.Load(next)));
        }
        return
        [
            SoundManager.Create(Music),
            Terrace(),
            new Node("Counters", new CounterFather()),
            menu.Canvas,
        ];
    }

    public override Task Preload() => Warm();

    /// <summary>
    /// Reads on other threads the drawings, figures and tables that the menu and the battle's shared art are made of, and
    /// drops the tables: reading them is most of the time that the menu takes to make, and the title has time to spare.
    /// </summary>
    /// <remarks>
    /// Off the thread pool, so that the title's own rasters and the server that signs the player in meanwhile are not kept
    /// waiting.
    /// </remarks>
    public static Task ReadAhead()
    {
        var threads = Unhurried.Threads;
        // The campaign's maps are read as the menu is made, but rasterised only as their pages are turned to.
        var drawings = Folders.Concat(BattleScene.SharedArt).Append(MapPage.Folder).Distinct().SelectMany(SvgFile.NamesIn);
        var figures = DataHolder.HeroNumbers.SelectMany(hero => HeroKind.Of(hero).Skins).Distinct();
        return Task.WhenAll(
            threads.Run(DataHolder.ReadAhead),
            // The vault reads its table as the menu is made, and the first reading of a table's types is slow.
            threads.Run(() => ChestsData.Load()),
            threads.Run(() => Terrace()),
            // Arranging the music's score is slow too; it is synthesised later, as the menu plays it.
            threads.Run(() => AudioClip.Load(Music)),
            // The sprites too: making them reads their boxes, and the warming after would make them on the main thread.
            threads.Run(() => Parallel.ForEach(drawings, threads.Loops, name => _ = SvgFile.Load(name).Sprites.Count())),
            threads.Run(() => Parallel.ForEach(figures, threads.Loops, skin => Figure.Create(skin))));
    }

    /// <summary>
    /// Starts rasterising the menu's art. Done again from a scene on the way to the menu, it keeps what the scene before
    /// rasterised for the menu, which would otherwise go as that scene's own art goes.
    /// </summary>
    /// <remarks>The campaign's map too, at the page that it opens at: it is where most players go first.</remarks>
    public static Task Warm() => Task.WhenAll(
    [
        RenderSystem.Warm(Terrace()),
        Atlas.Warm(MapPage.DrawingsOf(GamePlatform.Current.Settings.GetInt(SelectLevel.PageKey))),
        .. Folders.Select(ScreenBackdrops.WarmFolderWithout),
    ]);

    private static PaintedScene Terrace() =>
        new PaintedScene("terrace", new DriftingMotes { Count = 22, Tint = Color.Rgb(0xffb057), Velocity = new(14, -24) })
            .Place(Effect.Create("menu/brazier"), new Vector2(262, 408))
            .Place(Effect.Create("menu/brazier"), new Vector2(918, 408));
}
