/*
 * Lays out the picture, logo, tip, bar and status, and attaches the components that drive them to
 * its own node. LoadingHelper starts the load on its first frame and writes to the bar and status
 * handed to it here, while TipController fills the tip.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Login;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Screens.Loading;

/// <summary>Covers everything while a scene is loaded. Showing it starts the load; a scene has at most one.</summary>
public sealed class LoadingScreen : Pane
{
    public const int ViewId = 2;

    public LoadingScreen(string sceneName)
    {
        Name = "loading";
        Modal = Opaque = true;
        Order = Orders.Cover;
        // The helper creeps onward from the current fill, so the bar has to start empty to show
        // progress from the beginning.
        var bar = new ProgressBar(Hue.Gold, 760, 30) { Fill = 0 };
        var status = new Label("", TextStyles.Number) { Name = "status" };
        var tip = new Label("", TextStyles.Heading) { Name = "tip" };
        AddChild(new Journey());
        AddChild(new Logo(520) { Offset = new Vector2(0, -200) });
        AddChild(new Column { Anchor = Anchor.Bottom, Margin = 28, Children = { tip, bar, status } });
        Add(new NetworkView(ViewId));
        Add(new TipController { Text = tip });
        Helper = Add(new LoadingHelper { loadingBar = bar.Bar, loadingStatus = status, sceneName = sceneName });
    }

    public LoadingHelper Helper { get; }
}
