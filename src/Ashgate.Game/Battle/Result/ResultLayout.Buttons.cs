/*
 * Makes the buttons of the result screen and ties them to GameResult and GameManager. The
 * constructor calls CreateButtons, which returns the widgets for the button row and hangs the
 * advice column on the frame itself. Victory and defeat each have a row, both built at once, and
 * Open shows the one that fits.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Result;

// The buttons of the victory view and of the defeat view.
public sealed partial class ResultLayout
{
    private readonly Row winButtons = new() { Anchor = Anchor.FillWidth, Grow = 1 };
    private readonly Row loseButtons = new() { Anchor = Anchor.FillWidth, Grow = 1 };
    private readonly Column advice = new() { Anchor = Anchor.TopRight, Offset = new Vector2(128, 44), Spacing = 10 };
    /// <summary>
    /// Separate from ReplayBtnLose, as the two follow different rules: this one shows after a
    /// played win, the other when the gem offer cannot be paid.
    /// </summary>
    private readonly TextButton replayWin = Replay();

    public TextButton btnNextWin { get; } = new("Next", Hue.Green, Glyphs.Play) { Name = "next", Width = 220, HotKeys = [Key.Enter] };

    public TextButton img_btnGift { get; } = new("Gift", Hue.Purple, Sprite.Load("icons/shop/gift")) { Name = "gift", Width = 160 };

    public TextButton ReplayBtnLose { get; } = Replay();

    /// <summary>The invitation before the two offers, shown while the player can pay for the gem offer.</summary>
    public Label BtnContinue { get; } = new("Continue?", TextStyles.Title) { Margin = new Insets(0, 0, 8, 4) };

    public TextButton btnWatchVideo { get; } = new("Revive", Hue.Purple, Glyphs.Video) { Name = "reviveByVideo" };

    public PriceButton btnRuby { get; } = new("Revive", Currencies.Ruby) { Name = "reviveByGems", Width = 220 };

    /// <summary>
    /// GameResult writes the price of the next gem revive here.
    /// </summary>
    public Label txtButtonRuby => btnRuby.Price;

    /// <summary>
    /// Makes a new button at each call, since each row holds its own.
    /// </summary>
    private static TextButton Replay() => new("Replay", Hue.Blue, Glyphs.Refresh) { Name = "replay", Width = 170 };

    private static KitButton Advice(string name, string caption, Sprite icon, Hue hue, Action click) => new()
    {
        Name = name,
        Size = new Vector2(112, 108),
        OnClick = click,
        Children =
        {
            new Icon(Skin.Round(hue), 84) { Anchor = Anchor.Top, Children = { new Icon(icon, 54) } },
            new Label(caption, TextStyles.Number) { Anchor = Anchor.Bottom, FontSize = 17 },
        },
    };

    private Widget[] CreateButtons(GameResult result, GameManager? battle)
    {
        btnNextWin.OnClick = result.btnNext;
        img_btnGift.OnClick = result.btnGift;
        replayWin.OnClick = ReplayBtnLose.OnClick = result.ReplayClick;
        // The lambda does nothing when battle is null, whereas taking the method itself from null
        // would throw while the screen is built.
        btnWatchVideo.OnClick = () => battle?.watchVideo();
        btnRuby.OnClick = () => battle?.continueRuby();
        // The empty widget takes the spare width, which keeps replay at the left and pushes the
        // others to the right.
        winButtons.Children.Add([replayWin, new Widget { Grow = 1 }, img_btnGift, btnNextWin]);
        loseButtons.Children.Add([ReplayBtnLose, new Widget { Grow = 1 }, BtnContinue, btnWatchVideo, btnRuby]);
        // Hangs beside the window, outside the button row, so Open has to switch it along with the
        // defeat view.
        Frame.AddChild(advice).Children.Add(
        [
            Advice("skillTree", "Skills", Sprite.Load("icons/achievements/flame"), Hue.Purple, result.btnSkillTree),
            Advice("itemUpgrade", "Upgrade", Sprite.Load("icons/stats/attack"), Hue.Blue, result.btnItemUpgrade),
            Advice("rateUs", "Rate us", Glyphs.Star, Hue.Green, result.btnRateUs),
        ]);

        (ButtonRow.Anchor, ButtonRow.Spacing) = (Anchor.FillWidth, Theme.Gap);
        // Belongs to neither row and so stays after a win and a defeat alike; its handler ignores
        // presses until can_click is set.
        var home = new IconButton(Glyphs.Home)
        {
            Name = "home",
            Size = new Vector2(76, 58),
            HotKeys = [Key.Escape],
            OnClick = result.btnLoadSceneHome,
        };
        return [home, winButtons, loseButtons];
    }
}
