/*
 * Keeps one hidden band with a label in it, which Announce fills, activates and animates from the
 * start, so that a single widget serves each message in turn.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Large words that sweep in over the field and fade by themselves.</summary>
public sealed class Banner : Image
{
    private readonly Animator sweep = new("battle/banner");
    private readonly Label words = new("", TextStyles.Banner) { Name = "words" };

    public Banner() : base("battle/hud#band")
    {
        (Name, Size, Fit, Margin) = ("banner", new Vector2(760, 96), ImageFit.Stretch, new Insets(0, 0, 0, 330));
        SetActive(false);
        AddChild(words);
        Add(sweep);
    }

    public void Announce(string text)
    {
        words.Text = text;
        // A call while an earlier message is still sweeping replaces its words and starts the clip
        // over; messages do not queue.
        SetActive(true);
        sweep.Restart("show");
    }
}
