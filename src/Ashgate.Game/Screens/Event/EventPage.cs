/*
 * Builds the gifts page from three views that share one area, with tabs to choose which is active.
 * Calendar ties its day buttons and side panel to a DailyGiftManager, and Growth gives each stall
 * a GiftGrown of its own. The static builders make the widgets first, pass them to the component
 * through its initialiser, and then set the click handlers, since those call the component.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Gifts;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Event;

/// <summary>The gifts page: the login calendar, the growth gifts and the VIP gifts, each on a tab.</summary>
public sealed partial class EventPage : Page
{
    private const int DaysInWeek = 7;
    private static readonly Vector2 TabSize = new(1240, 546);

    public EventPage() : base("Gifts")
    {
        Name = "events";
        // Select uses the tab's number as an index into this array, so views and tabs must be
        // listed in the same order.
        Widget[] views = [Calendar(), Growth(), Vip()];
        Tabs = new Tabs([NewTab("Daily", GiftBox), NewTab("Growth", Currencies.Exp), NewTab("VIP", Crest(2))]) { OnSelect = Select };
        Body.Add(new Column { Children = { Tabs, new Widget { Size = TabSize, Children = { views } } } });
        // Leaves only the calendar active from the start, as the builders return their views
        // without hiding them.
        Select(0);

        void Select(int shown) => Array.ForEach(views, view => view.SetActive(view == views[shown]));
    }

    /// <summary>Daily, growth and VIP.</summary>
    public Tabs Tabs { get; }

    private static Sprite GiftBox => Sprite.Load("icons/shop/gift");

    /// <summary>
    /// "VIP" becomes "tabVip" and "Daily" becomes "tabDaily". The title must not be empty, as its
    /// first letter is read.
    /// </summary>
    private static Tab NewTab(string title, Sprite icon) =>
        new(title, icon) { Name = $"tab{title[0]}{title[1..].ToLowerInvariant()}", Sound = SoundNames.ButtonClick };

    private static Row Calendar()
    {
        // Each id equals its position here, which DailyGiftManager relies on when it indexes both
        // slots and gifts by curID.
        var days = Enumerable.Range(0, PlayerData.DailyGiftDays).Select(CalendarDay).ToArray();
        var detail = new Stall(new Vector2(270, TabSize.Y), Color.Rgb(0xff6b7d));
        var gift = new Exhibit(null, 150, Theme.Gold, rays: true);
        var amount = new Label("", TextStyles.Banner) { Name = "dayAmount", FontSize = 40 };
        var hint = new Label("", TextStyles.Body) { Wrap = true, FontSize = 18, Height = 60 };
        var claim = new TextButton("Claim") { Name = "claimDay", Width = 220 };
        detail.Title.Style = TextStyles.Title;
        detail.Middle.Children.Add([gift, amount]);
        detail.Foot.Children.Add([hint, claim]);
        // Seven cards of 120 with six gaps of 8 need 888. The row leaves 1240 - 270 - 16 = 954 for
        // the panel, or 914 inside its padding.
        var grid = new Grid { Columns = DaysInWeek, Spacing = 8, Children = { days.Select(day => day.Node) } };
        var calendar = new Row { Anchor = Anchor.Fill, Spacing = 16 };
        calendar.Children.Add([new Panel { Grow = 1, Anchor = Anchor.FillHeight, Padding = 20, Children = { grid } }, detail]);
        var manager = calendar.Add(new DailyGiftManager
        {
            dailyGiftSlots = days,
            Day = detail.Title,
            icon = gift.Picture,
            number = amount,
            Hint = hint,
            rewardBtn = claim,
        });
        claim.OnClick = manager.reward;
        // The cast holds because CalendarDay attaches its slot item to a KitButton. Each handler
        // captures its own day.
        Array.ForEach(days, day => ((Button)day.Node).OnClick = () => manager.onClick(day.id));
        return calendar;
    }

    /// <summary>
    /// Add returns the component, so the caller gets the slot item and finds its button as Node.
    /// </summary>
    private static DailyGiftSlotItem CalendarDay(int id)
    {
        var card = new Image(Skin.Panel(PanelKind.Card)) { Anchor = Anchor.Fill };
        var slot = new Slot(80) { Anchor = Anchor.Bottom, Margin = 10 }.AsPicture();
        var day = new Label($"Day {id + 1}", TextStyles.Small) { Anchor = Anchor.Top, Margin = 7, Color = Theme.Cream };
        var due = new Image(Skin.Outline) { Anchor = Anchor.Fill, Margin = -5, Children = { new RedDot() } };
        var check = new Icon(Glyphs.Check, 52) { Name = "claimed", Color = Theme.Good };
        return new KitButton { Name = $"day{id}", Size = new Vector2(120, 118), Children = { card, slot, day, due, check } }
            .Add(new DailyGiftSlotItem { id = id, Slot = slot, bg = card, day = day, boderEffect = due, rewarded = check });
    }

    private static Column Growth() => new()
    {
        Spacing = 14,
        Children =
        {
            new Ribbon("Level up your hero for a reward"),
            new Row { Spacing = 28, Children = { Enumerable.Range(0, PlayerData.GrownGifts).Select(GrowthGift) } },
        },
    };

    private static Stall GrowthGift(int id)
    {
        var stall = new Stall(new Vector2(310, 440), Color.Rgb(0x6fdc8c)) { Name = $"growth{id}" };
        // Later gifts are pictured larger: id 0 gives 120, id 1 gives 140. Rays mark the last one
        // alone.
        var gift = new Exhibit(null, 120 + 20 * id, Theme.Gold, rays: id == PlayerData.GrownGifts - 1);
        var amount = new Label("", TextStyles.Banner) { FontSize = 36 };
        var progress = new ProgressBar(Hue.Blue);
        var (claim, claimed) = (new TextButton("Claim") { Name = "claim", Width = 240 }, new ClaimedMark());
        stall.Title.Style = TextStyles.Title;
        stall.Middle.AddChild(gift);
        stall.Foot.Children.Add([amount, progress, claim, claimed]);
        // A click runs onClick on this stall's own GiftGrown, which holds the stall's id and
        // widgets.
        claim.OnClick = stall.Add(new GiftGrown
        {
            id = id,
            icon = gift.Picture,
            number = amount,
            level = stall.Title,
            Progress = progress,
            rewardBtn = claim,
            Claimed = claimed,
        }).onClick;
        return stall;
    }
}
