using Ashgate.Game.Battle.Scenery;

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

        return
        [
            SoundManager.Create("music/menu"),
            new Node("Camera", new Camera()) { LocalPosition = Backdrops.RestingView },
            Backdrops.Forest(),
            new Node("Counters", new CounterFather()),
            menu.Canvas,
        ];
    }

    public override Task Preload() => Task.WhenAll(Atlas.WarmFolder("ui"), Atlas.WarmFolder("menu"), Atlas.WarmFolder("icons"));
}
