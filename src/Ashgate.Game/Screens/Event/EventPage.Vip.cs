/*
 * Builds the VIP tab. PurchaseBar places crests, captions and gift buttons along a bar of purchase
 * thresholds, and VipGift makes one view per gift level, stacked in a shared window. Vip joins
 * both under a VipGiftManager, whose methods answer the arrows and the jump button. Levels count
 * from zero in the code and from one in titles and crest pictures.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Screens.Gifts;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Event;

// The VIP tab: the bar of purchases, above the gift of one level.
public sealed partial class EventPage
{
    private const float BarWidth = 1060;
    private const int MostVipItems = 4;

    private static Sprite Crest(int level) => Sprite.Load($"ui/crests#vip{level + 1}");

    /// <summary>
    /// The bar's 236 and the window's 296 take 532 of the tab's height of 546. Across, 1070 plus
    /// two buttons of 64 and two gaps of 16 makes 1230 of 1240, so there is little room to widen
    /// either.
    /// </summary>
    private static Column Vip()
    {
        var progress = PurchaseBar();
        VipGiftSlot[] levels = [.. DataHolder.Instance.vipGiftDefine.stackGifts.Select(VipGift)];
        var next = new RoundButton(Glyphs.Right, Hue.Blue, 64) { Name = "nextVip", HotKeys = [Key.Right] };
        var previous = new RoundButton(Glyphs.Left, Hue.Blue, 64) { Name = "lastVip", HotKeys = [Key.Left] };
        var jump = new TextButton("Next gift", Hue.Blue, GiftBox) { Name = "nextGift", Anchor = Anchor.TopRight, Height = 48 };
        var window = new Panel { Size = new Vector2(1070, 296), Children = { levels.Select(level => level.Node) } };
        progress.Node.AddChild(jump);
        var tab = new Column { Children = { progress.Node, new Row { Spacing = 16, Children = { previous, window, next } } } };
        var manager = tab.Add(new VipGiftManager { vipGiftStacks = levels, iapStackGift = progress });
        (next.OnClick, previous.OnClick, jump.OnClick) = (manager.next, manager.prev, manager.setGiftDetail);
        next.Sound = previous.Sound = jump.Sound = SoundNames.ButtonClick;
        return tab;
    }

    /// <summary>
    /// Returns the component, not the panel; the caller reaches the panel through Node.
    /// </summary>
    private static IAPStackGift PurchaseBar()
    {
        const float CrestY = -8;
        const float BarY = 56;
        float[] thresholds = DataHolder.Instance.playerDefine.iapGiftPoint;
        var bar = new ProgressBar(Hue.Gold, BarWidth) { Offset = new Vector2(0, BarY) };
        var total = new Label("", TextStyles.Title) { Name = "totalSpent" };
        var next = new Label("", TextStyles.Number) { Name = "nextThreshold", Color = Theme.Good, Offset = new Vector2(0, BarY + 34) };
        next.AddChild(new Icon(Glyphs.Up, 20) { Anchor = Anchor.Left, Offset = new Vector2(-22, 0), Color = Theme.Good });
        var spent = new Row { Anchor = Anchor.TopLeft, Children = { new Label("Total purchases", TextStyles.Body), total } };
        var panel = new Panel(PanelKind.Plate) { Size = new Vector2(TabSize.X, 236), Padding = new Insets(22, 12) };
        panel.Children.Add([spent, bar, next]);
        // Initialisers run in order, so outlines, crests, captions and gift buttons join the panel
        // in that order, before the component itself. Their heights derive from CrestY and BarY:
        // -5, -14, 22 and 58.
        var progress = panel.Add(new IAPStackGift
        {
            fillBar = bar.Bar,
            totalIAP = total,
            nextIAP = next,
            selectedIcon = AlongBar(CrestY + 3, _ => new Image(Skin.Outline) { Size = new Vector2(82, 92) }),
            vipIcons = AlongBar(CrestY - 6, level => new Icon(Crest(level), 60)),
            vipTxt = AlongBar(CrestY + 30, _ => new Label("", TextStyles.Small)),
            gifts = AlongBar(BarY + 2, level => new KitButton
            {
                Name = $"barGift{level}",
                Size = new Vector2(44),
                Children = { new Icon(GiftBox, 38) },
            }),
        });
        foreach (var (level, gift) in progress.gifts.Index())
        {
            var button = (Button)gift;
            // The buttons come from the thresholds but the gifts from stackGifts, so each
            // threshold needs a gift entry at the same index, or this throws.
            GiftSlot.Gift[] gifts = [.. DataHolder.Instance.vipGiftDefine.stackGifts[level].items.Select(GiftSlot.Gift.Of)];
            button.OnClick = gift.Add(new GiftStack { rewardBtn = button, gifts = gifts, iapSG = progress, id = level }).onClick;
        }

        return progress;

        // Makes one widget per threshold, adds it to the panel and places it by its share of the
        // last threshold, measured from the bar's centre. If the last were 200, a threshold of 50
        // would sit at 1060 * (0.25 - 0.5) = -265 and the last at 530. The last must be the
        // largest and above zero, or marks would leave the bar.
        T[] AlongBar<T>(float y, Func<int, T> make) where T : Widget =>
        [
            .. thresholds.Select((threshold, level) =>
            {
                var mark = panel.AddChild(make(level));
                mark.Offset = new Vector2(BarWidth * (threshold / thresholds[^1] - 0.5f), y);
                return mark;
            }),
        ];
    }

    private static VipGiftSlot VipGift(VipGiftDefine.StackGift gift, int id)
    {
        // Each level gets the same number of slots whatever its gift holds, so MostVipItems has to
        // cover the longest gift.
        var slots = Enumerable.Range(0, MostVipItems).Select(_ => new Slot(112).AsPicture()).ToArray();
        Array.ForEach(slots, slot => slot.Count.FontSize = 20);
        var (claim, claimed) = (new TextButton("Claim") { Name = "claim" }, new ClaimedMark { Width = 190, Gather = 0.5f });
        var details = new Column
        {
            Grow = 1,
            Spacing = 8,
            Children =
            {
                new Label($"VIP {id + 1} · {gift.name}", TextStyles.Banner) { Name = "vipTitle", FontSize = 38, Anchor = Anchor.Left },
                new Label("Yours every day while this is your VIP level.", TextStyles.Body) { Anchor = Anchor.Left },
                new Row { Anchor = Anchor.Left, Children = { slots } },
            },
        };
        // Starts inactive, since the levels' views fill the same window and would lie on top of
        // each other.
        var view = new Row { Name = $"vip{id}", ActiveSelf = false, Anchor = Anchor.Fill, Margin = new Insets(20, 0), Spacing = 36 };
        view.Children.Add([new Exhibit(Crest(id), 170, Theme.Gold, rays: true), details, claim, claimed]);
        var level = view.Add(new VipGiftSlot
        {
            id = id,
            slots = [.. slots.Select(slot => slot.Add(new VipGiftSlotItem { Slot = slot }))],
            rewardBtn = claim,
            Claimed = claimed,
        });
        claim.OnClick = level.reward;
        return level;
    }
}
