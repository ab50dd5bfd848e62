/*
 * Lists the loot in a row that scrolls sideways. Show replaces the slots and lets them pop in,
 * while Animate keeps the arrows in step with the width of the row and the scroll position. The
 * arrows only call the delegates passed in; the scrolling itself is done by their owner through
 * View.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Result;

/// <summary>The materials and scrolls of a stage, popping in one after another, with arrows when they do not fit.</summary>
public sealed class LootStrip : Panel
{
    private const float FirstDelay = 0.6f;
    private const float NextDelay = 0.09f;
    private const float PopSeconds = 0.3f;
    private const float ArrowRoom = 42;

    private readonly Row scrollParrent = new() { Spacing = 8 };
    private readonly Label empty = new("No loot this time", TextStyles.Caption);
    private readonly IconButton left;
    private readonly IconButton right;

    public LootStrip(Action dragLeft, Action dragRight) : base(PanelKind.Inset)
    {
        Name = "loot";
        Anchor = Anchor.FillWidth;
        Height = 96;
        Padding = new Insets(10, 3);
        View = AddChild(new ScrollView { Horizontal = true, Children = { scrollParrent } });
        left = AddChild(new IconButton(Glyphs.Left, Hue.Dark, 36) { Name = "left", Anchor = Anchor.Left, OnClick = dragLeft });
        right = AddChild(new IconButton(Glyphs.Right, Hue.Dark, 36) { Name = "right", Anchor = Anchor.Right, OnClick = dragRight });
        AddChild(empty);
    }

    public ScrollView View { get; }

    public void Show(List<Widget> loot)
    {
        // The same strip is filled again after a revive, so the earlier slots go first.
        foreach (var old in scrollParrent.Children)
        {
            old.Destroy();
        }

        foreach (var (index, slot) in loot.Index())
        {
            // A scale of zero keeps the slot unseen until its delay is over.
            scrollParrent.AddChild(slot).LocalScale = Vector3.Zero;
            // The first slot starts after 0.6 seconds, the eleventh after 0.6 + 10 * 0.09 = 1.5.
            slot.TweenScale(1, PopSeconds).After(FirstDelay + NextDelay * index).Eased(Ease.Back);
        }

        empty.SetActive(loot.Count == 0);
        View.ScrollToStart();
    }

    protected override void Animate(float seconds)
    {
        // Measured against the panel without the arrow margin; otherwise showing the arrows would
        // change the very width that decides about them.
        var overflows = scrollParrent.Bounds.Width > Bounds.Width - Padding.Left - Padding.Right;
        View.Margin = new Insets(overflows ? ArrowRoom : 0, 0);
        // The arrows appear as a pair, but each answers only while there is something left on its
        // side: at the start of the row the left one is off.
        left.SetActive(overflows);
        right.SetActive(overflows);
        (left.Interactable, right.Interactable) = (View.Scroll > 0, View.Scroll < View.Range);
    }
}
