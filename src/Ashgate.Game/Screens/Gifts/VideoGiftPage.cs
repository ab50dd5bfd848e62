/*
 * Builds the rungs of the video ladder and connects them to a VideoGift component, which holds the
 * logic. Each Rung owns its widgets; the constructor hands those widgets to VideoGift as parallel
 * arrays, routes the Watch buttons to its reward method and places the stalls side by side. The
 * position of a rung is its id throughout, from the gift data to the button.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Gifts;

/// <summary>The six video gifts, as stalls that climb from left to right.</summary>
public sealed class VideoGiftPage : Page
{
    private const float LowestRung = 330;
    private const float RungRise = 36;

    public VideoGiftPage(Popup noVideo) : base("Free Loot", Sprite.Load(ScreenBackdrops.Vault))
    {
        Name = "videoGifts";
        // ToArray matters because the rungs are enumerated several times below. A lazy query would
        // create new widgets each time, and those on screen would not be those VideoGift updates.
        var rungs = Enumerable.Range(0, VideoGiftData.Rungs).Select(id => new Rung(id)).ToArray();
        // VideoGift loops over gifts and indexes the other arrays with the same number, so
        // LoadGifts must not yield more entries than there are rungs.
        var ladder = Add(new VideoGift
        {
            gifts = [.. VideoGiftData.LoadGifts().Select(GiftSlot.Gift.Of)],
            GifIcons = [.. rungs.Select(rung => rung.Gift.Picture)],
            GifValueTx = [.. rungs.Select(rung => rung.Amount)],
            rewardBtns = [.. rungs.Select(rung => rung.Watch)],
            rewarded = [.. rungs.Select(rung => rung.Claimed)],
            vidNotReady = noVideo,
        });
        foreach (var (id, rung) in rungs.Index())
        {
            // Each pass of the loop has its own id, so each button keeps the number of its own
            // rung.
            rung.Watch.OnClick = () => ladder.reward(id);
        }

        var words = new Column
        {
            Spacing = 2,
            Children =
            {
                new Label("Watch a video, climb a step", TextStyles.Title) { Anchor = Anchor.Left },
                new Label("Six gifts a day. The ladder starts again tomorrow.", TextStyles.Body) { Anchor = Anchor.Left },
            },
        };
        var heading = new Row { Spacing = 18, Children = { new Icon(MenuIcons.Of("video"), 84), words } };
        Body.Add(new Widget
        {
            Size = new Vector2(1220, 590),
            Children =
            {
                new Panel(PanelKind.Plate) { Anchor = Anchor.TopLeft, Padding = new Insets(22, 12), Children = { heading } },
                new Row { Anchor = Anchor.Bottom, Spacing = 16, Children = { rungs.Select(rung => rung.Stall) } },
            },
        });
    }

    /// <summary>The widgets of one gift.</summary>
    private sealed class Rung
    {
        public Rung(int id)
        {
            bool top = id == VideoGiftData.Rungs - 1;
            var hue = top ? Theme.Gold : Theme.Sky;
            // Stalls stand on a common bottom edge and grow by 36 a rung, which makes the steps:
            // id 0 is 330 high and id 2 is 330 + 72 = 402.
            Stall = new Stall(new Vector2(190, LowestRung + RungRise * id), hue, $"Gift {id + 1}") { Name = $"rung{id}" };
            Stall.Anchor = Anchor.Bottom;
            Gift = new Exhibit(null, 104 + 6 * id, hue, rays: top);
            Stall.Middle.Children.Add([Gift, Amount]);
            // Both share the foot of the stall, and VideoGift.setUI shows one or the other.
            Stall.Foot.Children.Add([Watch, Claimed]);
        }

        public Stall Stall { get; }
        public Exhibit Gift { get; }
        public Label Amount { get; } = new("", TextStyles.Title);
        public TextButton Watch { get; } = new("Watch", Hue.Green, Glyphs.Video) { Name = "watch", Width = 160 };
        public ClaimedMark Claimed { get; } = new();
    }
}
