/*
 * Exercises the shared widgets by spawning them on a bare canvas and sending keys, clicks and
 * drags to them, without any game screen around them. The last test needs no running game and
 * compares the sprites themselves.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Tests.Screens.Kit;

public class KitTests
{
    [Fact]
    public void EscapeClosesTheLatestPopupFirstThenThePageEvenWhilePaused()
    {
        using var game = new TestGame();
        var page = new Page("Page");
        // The popup listed first is opened last, so closing by position on the canvas would fail
        // here, while closing by order of opening passes.
        Popup[] popups = [new("Opened last") { ActiveSelf = false }, new("Opened first")];
        game.World.Spawn(new Canvas { Children = { page, popups } });
        popups[0].Open();
        // Scaled time stands still from here on, so the closing has to finish within the 0.3
        // seconds below without it.
        Time.Scale = 0;

        foreach (Widget top in (Widget[])[.. popups, page])
        {
            Assert.True(top.IsActive);
            game.Press(Key.Escape);
            game.Wait(0.3f);
            Assert.False(top.IsActive);
        }
    }

    [Fact]
    public void AClosingPopupTakesNoSecondClickAndCanBeOpenedAgain()
    {
        using var game = new TestGame();
        int bought = 0;
        var buy = new TextButton("Buy") { OnClick = () => bought++ };
        var popup = new Popup("Shop") { Buttons = { buy } };
        buy.AddListener(popup.Close);
        game.World.Spawn(new Canvas { Children = { popup } });
        game.Wait(0.5f);

        game.Click(buy);
        // Aims at the button's place on the screen while the popup is still closing; the count
        // must stay at 1.
        game.ClickAt(buy.ScreenPosition);
        Assert.Equal(1, bought);

        popup.Open();
        game.Wait(0.5f);
        game.Click(buy);
        Assert.Equal(2, bought);
    }

    [Fact]
    public void TabsReportThePlayersChoiceAndKeepOneOn()
    {
        using var game = new TestGame();
        List<int> chosen = [];
        // OnSelect is attached before Selected is set, so a report of a selection made by code
        // would leave [2, 1] in the list instead of [1].
        var tabs = new Tabs("One", "Two", "Three") { OnSelect = chosen.Add, Selected = 2 };
        game.World.Spawn(new Canvas { Children = { tabs } });
        game.Click("Two");
        Assert.Equal([1], chosen);
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => tabs[i].IsOn));
    }

    [Fact]
    public void TheScrollBarDragsItsViewToTheEnd()
    {
        using var game = new TestGame();
        var panel = new ScrollPanel(new Widget { Height = 3000 });
        game.World.Spawn(new Canvas { Children = { panel } });
        game.Drag(game.Hover("scrollBar"), Screen.Size);
        // The content is 3000 high and the view at most one screen, so the end lies at 3000 less a
        // screen's height, or further down if the view is shorter.
        Assert.InRange(panel.View.Scroll, 3000 - Screen.Size.Y, 3000);
    }

    [Fact]
    public void EveryGlyphAndVariantHasItsOwnPicture()
    {
        // Reflection picks up a newly added glyph by itself. Reading with a null target requires
        // the public properties of Glyphs to be static, and the cast requires them to hold
        // sprites.
        Sprite[] sprites =
        [
            .. typeof(Glyphs).GetProperties().Select(glyph => (Sprite)glyph.GetValue(null)!),
            .. Enum.GetValues<Hue>().SelectMany(hue => (Sprite[])[Skin.Button(hue), Skin.Round(hue), Skin.Bar(hue)]),
            .. Enum.GetValues<PanelKind>().Select(Skin.Panel),
            .. Enum.GetValues<ItemColor>().Select(rarity => Skin.Frame(rarity)),
        ];
        Assert.Distinct(sprites);
    }
}
