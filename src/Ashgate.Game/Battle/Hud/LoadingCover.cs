using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Loading;
using Ashgate.Game.Services;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Lifts from a battle as it opens, and covers it again with a bar while the next scene loads.</summary>
public sealed class LoadingCover : Pane
{
    private readonly Animator fade = new("battle/cover");
    private readonly Label heading = new("", TextStyles.Heading);
    private readonly Label title = new("", TextStyles.Banner);
    private readonly ProgressBar loadingBar = new(Hue.Gold, 760, 30) { Fill = 0 };
    private readonly Label tipLoading = new("", TextStyles.Heading) { Name = "tip" };
    private readonly Label loadingStatus = new("", TextStyles.Number);
    private readonly Column progress;
    private readonly Column titles;
    private SceneLoad? load;

    public LoadingCover()
    {
        (Name, Order) = ("cover", Orders.Cover);
        Add(fade);
        tipLoading.Add(new TipController { Text = tipLoading });
        AddChild(new Image("ui/hall") { Name = "dark", Anchor = Anchor.Fill, Fit = ImageFit.Cover });
        titles = AddChild(new Column { Name = "title", Spacing = 0, Margin = new Insets(0, 0, 0, 320), Children = { heading, title } });
        progress = AddChild(new Column
        {
            ActiveSelf = false,
            Anchor = Anchor.Bottom,
            Margin = 44,
            Children = { tipLoading, loadingBar, loadingStatus },
        });
    }

    public void ShowTitle(string above, string name) => (heading.Text, title.Text) = (above, name);

    public void Follow(SceneLoad next, bool showsTip)
    {
        // Closed at once, it hides the battle, which is then left undrawn, and its large sprites go before the next scene's come.
        (load, Modal, Opaque) = (next, true, true);
        tipLoading.SetActive(showsTip);
        SetActive(true);
        progress.SetActive(true);
        fade.Restart("close");
    }

    protected override void Animate(float seconds)
    {
        // An interstitial fades in over the cover: the big title would read through it as if it lay on top.
        titles.SetActive(!AdsManager.IsInterstitialShowing);
        if (load is null)
            return;

        loadingBar.Fill = load.Progress >= SceneLoad.ReadyProgress ? 1 : load.Progress;
        loadingStatus.Text = $"Loading {(int)(loadingBar.Fill * 100)}%";
    }
}
