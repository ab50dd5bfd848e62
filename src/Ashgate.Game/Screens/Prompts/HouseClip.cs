/*
 * Plays for HouseAds.ClipSeconds and then answers true, while the skip button or Escape answers
 * false at any time before. Animate adds up the time and moves the bar. The clip does not remove
 * itself: PromptPresenter destroys it once the queue has moved on from its prompt.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Loading;
using Ashgate.Game.Screens.Login;
using Ashgate.Platform.Ads;
using Ashgate.Platform.Prompts;

namespace Ashgate.Game.Screens.Prompts;

/// <summary>The game's own short film, which stands in for a rewarded video. It runs on real time.</summary>
public sealed class HouseClip : Pane
{
    private readonly Action<bool> answer;
    private readonly ProgressBar progress = new(Hue.Gold, 760, 30) { Fill = 0 };
    private float played;

    public HouseClip(Prompt prompt, Action<bool> answer)
    {
        this.answer = answer;
        Name = "prompt";
        Modal = Opaque = true;
        Order = Orders.Prompt;
        AddChild(new Journey());
        AddChild(new Logo(520) { Offset = new Vector2(0, -200) });
        AddChild(new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.TopLeft,
            Margin = Theme.EdgeMargin,
            Children = { new Amount(Glyphs.Video, prompt.Title) },
        });
        AddChild(new TextButton("Skip, no reward", Hue.Dark, Glyphs.Skip)
        {
            Name = "decline",
            Width = 250,
            Anchor = Anchor.TopRight,
            Margin = Theme.EdgeMargin,
            HotKeys = [Key.Escape],
            OnClick = () => answer(false),
        });
        var notice = new Label(prompt.Text, TextStyles.Heading);
        AddChild(new Column { Anchor = Anchor.Bottom, Margin = 52, Children = { notice, progress } });
    }

    protected override void Animate(float seconds)
    {
        played += seconds;
        // The share of the clip that has run: 5 seconds of a 20-second clip would fill a quarter
        // of the bar.
        progress.Fill = played / HouseAds.ClipSeconds;
        // Compared with >= because frame times rarely add up to the exact length.
        if (played >= HouseAds.ClipSeconds)
        {
            answer(true);
        }
    }
}
