/*
 * Lays out a currency icon beside a caption and an amount. The amount can be written straight into
 * its label or counted up with CountTo, which tweens a number through Write.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Rewards;

/// <summary>A card with a currency and how much of it was won. In a row, tiles share the width.</summary>
public sealed class RewardTile : Panel
{
    private const float CountDelay = 0.35f;
    private const float CountSeconds = 0.9f;

    public RewardTile(string icon, string caption) : this(Sprite.Load(icon), caption)
    {
    }

    public RewardTile(Sprite icon, string caption) : base(PanelKind.Card)
    {
        Name = caption;
        Grow = 1;
        Anchor = Anchor.FillWidth;
        Height = 72;
        Padding = new Insets(12, 0, 12, 4);
        var title = new Label(caption, TextStyles.Caption) { Anchor = Anchor.Left };
        AddChild(new Icon(icon, 52) { Anchor = Anchor.Left });
        AddChild(new Column { Anchor = Anchor.Left, Margin = new Insets(62, 0, 0, 0), Spacing = 0, Children = { title, Amount } });
    }

    public Label Amount { get; } = new("", TextStyles.Heading) { Name = "amount", Anchor = Anchor.Left, FontSize = 26 };

    /// <summary>Counts up from "+0".</summary>
    public void CountTo(int total)
    {
        // A count still running would go on writing over the new one.
        Amount.StopTweens();
        // Shows "+0" during the delay before the tween starts.
        Write(0);
        Amount.TweenValue(0, total, CountSeconds, Write).After(CountDelay).Eased(Ease.InOut);
    }

    /// <summary>
    /// The tween passes fractions, so the text is rounded to whole units: 12.6 shows as "+13".
    /// </summary>
    private void Write(float amount) => Amount.Text = $"+{(int)MathF.Round(amount)}";
}
