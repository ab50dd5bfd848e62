using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Loading;

/// <summary>Between signing in and the main menu: reads the player's tables and prepares the menu.</summary>
public sealed class LoadingScene : Scene
{
    public override string Name => SceneNames.Loading;

    public override IEnumerable<Node> Build()
    {
        PersistentNodes.Build();
        _ = MainMenuScene.Warm();
        return [SoundManager.Create(), new Canvas { Children = { new LoadingScreen(SceneNames.MainMenu) } }];
    }
}
