/*
 * Offers a second helping of gold and gems in return for a rewarded video. Create builds the
 * inactive popup and wires its buttons to the SpecialGift component. Each enabling restores the
 * reloads and calls Refresh, which reads the amounts from GameSave into fields and labels. A
 * completed video leads to Grant, which pays out those fields and clears canGetGift on the shared
 * GameResult, ending the offer.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Rewards;
using Ashgate.Game.Services;

namespace Ashgate.Game.Battle.Result;

/// <summary>Grants the stage's gold and gems once more for a rewarded video.</summary>
public sealed class SpecialGift : PopupsBase
{
    private const int Reloads = 2;

    private int rdGold, rdRuby, numReload;

    public required GameResult _gameResult { get; init; }
    public required Label txtGold { get; init; }
    public required Label txtRuby { get; init; }
    public required Label txtReload { get; init; }

    /// <summary>The hidden popup; showing it makes the offer.</summary>
    public static Popup Create(GameResult result)
    {
        var gold = new RewardTile(Currencies.Gold, "Gold");
        var gems = new RewardTile(Currencies.Ruby, "Gems");
        var reload = new TextButton("", Hue.Blue, Glyphs.Refresh) { Name = "reload", Width = 130 };
        var watch = new TextButton("Watch video", Hue.Green, Glyphs.Video) { Name = "watchVideo", Width = 250 };
        var popup = new Popup("Double up!")
        {
            Name = "specialGift",
            ActiveSelf = false,
            Body =
            {
                new Widget { Height = 150, Children = { Spinner.Rays(240), new Icon(Sprite.Load("icons/shop/gift"), 140) } },
                new Label("Watch a short video to get this stage's gold and gems again.", TextStyles.Body) { Wrap = true },
                new Row { Anchor = Anchor.FillWidth, Children = { gold, gems } },
            },
            Buttons = { reload, watch },
        };
        // The component needs the labels of the tiles and buttons, and the buttons need its
        // methods, so the handlers are attached last.
        var gift = popup.Add(new SpecialGift
        {
            parrent = popup,
            _gameResult = result,
            txtGold = gold.Amount,
            txtRuby = gems.Amount,
            txtReload = reload.Label,
        });
        (reload.OnClick, watch.OnClick, popup.OnClose) = (gift.btnReload, gift.btnWatchVideo, gift.onClose);
        return popup;
    }

    public void btnReload()
    {
        // Counts down before testing: from 2, two clicks refresh and show 1/2 and 0/2, while a
        // third reaches -1 and only plays the click.
        if (--numReload >= 0)
        {
            Refresh();
        }

        audioClick();
    }

    public void btnWatchVideo()
    {
        // Here the flag is only read; Grant clears it, so a video that isn't ready leaves the
        // offer open for another try.
        if (_gameResult.canGetGift)
        {
            VideoAds.videoAds.showRewardedAd(Grant, () => NotificationPopup.instance?.onShow(TextContent.videoNotReady));
        }

        audioClick();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Must come before Refresh, which prints the count, here as 2/2.
        numReload = Reloads;
        Refresh();
    }

    private void Refresh()
    {
        (rdGold, rdRuby) = (GameSave.getCoin, GameSave.getRuby);
        (txtGold.Text, txtRuby.Text, txtReload.Text) = ($"{rdGold}", $"{rdRuby}", $"{numReload}/{Reloads}");
    }

    private void Grant()
    {
        NotificationPopup.instance?.onShow(TextContent.getRewardSuccess);
        // Pays the amounts that Refresh last stored instead of reading GameSave again, so the
        // player gets what the labels show.
        DataHolder.Instance.playerData.addGold(rdGold);
        DataHolder.Instance.playerData.addRuby(rdRuby);
        onClose();
        _gameResult.canGetGift = false;
        _gameResult.setColorButtonGift();
        Journal.Increment(AchievementIds.WatchVideo, 1);
    }
}
