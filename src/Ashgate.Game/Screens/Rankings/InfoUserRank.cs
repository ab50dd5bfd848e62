/*
 * Fills one leaderboard line and, on a click, opens the profile of the player on it. SetInfo keeps
 * the entry's user id; ViewInfoUser asks CloudDB for that record behind the wait panel, and
 * ShowLoaded parses the JSON it finds in DataManager. Success, failure and a malformed id all end
 * in EndWait, which lowers the panel and shows the profile or a notice.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Profiles;

namespace Ashgate.Game.Screens.Rankings;

/// <summary>One player's line on a leaderboard, which opens that player's profile.</summary>
public sealed class InfoUserRank : Component
{
    public const string Unavailable = "This profile could not be loaded.";

    public required Image Card { get; init; }
    public required Label Stt { get; init; }

    /// <summary>The medal that stands in for the first three numbers.</summary>
    public required Image BgStt { get; init; }

    public required Label Nick { get; init; }
    public required Label Desc { get; init; }
    public required Image Avatar { get; init; }
    public required Label Score { get; init; }
    public required Image Country { get; init; }
    public required Label CountryName { get; init; }

    public string idUser { get; private set; } = "";

    /// <summary>
    /// With nobody signed in the right side is null, so an entry that has a user id is not taken
    /// for the player's own.
    /// </summary>
    public static bool IsOwn(ScoreLeardBoard entry) => entry.userID == CloudDB.user?.Id;

    public void SetInfo(ScoreLeardBoard entry, int index)
    {
        // The index starts at 0, and one past the last medal gives null. With three medals, index
        // 2 shows the third medal and index 3 shows the number 4.
        var medal = GUIManager.Instance.SttRankSprites.ElementAtOrDefault(index);
        var countries = DataManager.Instance.CountryDetect;
        idUser = entry.userID;
        Card.Sprite = Skin.Panel(IsOwn(entry) ? PanelKind.Gilded : PanelKind.Card);
        (Nick.Text, Desc.Text, Score.Text) = (Foreign.Line(entry.Nick), Foreign.Line(entry.Des), $"{entry.Score}");
        Avatar.Sprite = Foreign.Avatar(entry.idAvatar);
        BgStt.Sprite = medal;
        BgStt.SetActive(medal is not null);
        Stt.Text = medal is null ? $"{index + 1}" : "";
        Country.Sprite = countries.LoadSpriteFlag(entry.Country);
        CountryName.Text = countries.countryData.GetCountryName(entry.Country);
    }

    public void ViewInfoUser()
    {
        // The id is to stand in a database path, so an empty one, or one with other characters
        // than ASCII letters, digits and dashes, is turned away before any request.
        if (!Foreign.IsId(idUser))
        {
            EndWait(null);
            return;
        }

        MainMenuMgr.Instance.WaitPanel.SetActive(true);
        CloudDB.Instance.viewProfile(idUser, LoadView, () => DoOnMainThread.Enqueue(() => EndWait(null)));
    }

    /// <summary>Safe on any thread.</summary>
    public void LoadView() => DoOnMainThread.Enqueue(ShowLoaded);

    private static void ShowLoaded()
    {
        // Parsed into a fresh record, so that neither the player's own data nor an earlier profile
        // is written over.
        var record = new PlayerData();
        var isRead = DataManager.Instance.jsonPlayerView is { } json && TableJson.TryOverwrite(record, json, "a player's profile");
        EndWait(isRead ? record : null);
    }

    private static void EndWait(PlayerData? record)
    {
        // The player may have left the menu before the answer came; there is then no panel to
        // lower, and the result is dropped.
        if (MainMenuMgr.Existing is not { } menu)
        {
            return;
        }

        menu.WaitPanel.SetActive(false);
        if (record is null)
        {
            menu.MsgNotifi.onShow(Unavailable);
        }
        else
        {
            menu.profilePanel?.ShowProfile(record);
        }
    }
}
