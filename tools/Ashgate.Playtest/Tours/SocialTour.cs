/*
 * Fills the leaderboard with rivals, signs in, and goes through the rankings, profiles, quests and
 * a popup in battle, and then through a lost connection and a sign-out. Quest progress is written
 * straight to the Journal instead of being played for, so the pictures that show it come after the
 * increments. Disconnect and SignOut come late, because the earlier rankings need the connection
 * and the account.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The leaderboards, profiles and the rename, the quests with their popup, and the menu's red dots.</summary>
public sealed class SocialTour : ITour
{
    /// <summary>
    /// The names mix several scripts with a very wide one, and one country is empty, so the board
    /// is pictured with awkward entries too.
    /// </summary>
    private static readonly (string Nick, string Country)[] Rivals =
    [
        ("Brannoch", "GB"), ("Lĩnh", "VN"), ("WWWWWWWWWWWWWWWW", "GS"), ("ليلى", "EG"),
        ("健二", "JP"), ("Nomad", ""), ("Saoirse", "IE"),
    ];

    public string Name => "social";

    public void Walk(Driver game, Action<string> shot)
    {
        foreach (var (index, (nick, country)) in Rivals.Index())
        {
            // Scores and stages fall with the index: 98000 and 2-20 for the first rival, 49000 and
            // 2-19 for the second, 14000 and 2-14 for the seventh.
            var (score, stage) = (98000 / (index + 1), $"2-{20 - index}");
            var entry = new ScoreLeardBoard { Nick = nick, Country = country, Score = score, Des = stage, idAvatar = index + 2 };
            game.AddRival(entry, Veteran(entry));
        }

        game.OpenMenuSignedIn(new Profile { Gold = 20000, Gems = 250, Level = 12, StagesCleared = 6 });
        game.Visit(shot, "dots");
        // This lies between the third rival's 32666 and the fourth's 24500, so by score the player
        // stands amid the rivals. It is submitted before the ranking is opened.
        DataHolder.Instance.playerData.campaignScore = 30000;
        CloudDB.Instance.SubmitCampaignScore();
        game.Visit(shot, "ranking", "ranking");
        game.Visit(shot, "rival", "UserPrefab");
        game.Visit(shot, "ranking-empty", "profilePage/back", "tabPvP");
        game.Visit(shot, "profile", "rankings/back", "profile");
        game.Visit(shot, "rename", "rename", "changeName/ok");
        game.Visit(shot, "quests-new", "changeName/close", "profilePage/back", "quests");
        Journal.Increment(AchievementIds.KillEnemy, 64);
        Journal.Increment(AchievementIds.ClearStageFive, 1);
        Journal.Increment(AchievementIds.WinPvP, 1);
        Journal.Increment(AchievementIds.KillBoss, 3);
        game.Visit(shot, "quests-claim", "quest4/claim");
        game.Wait(3);
        game.Visit(shot, "achievements", "tabAchievements");
        game.OpenStage("1-2");
        game.Wait(4);
        // Together with the 64 counted earlier this makes 100, and it is added during the stage so
        // that the popup shows over the battle.
        Journal.Increment(AchievementIds.KillEnemy, 36);
        game.Visit(shot, "popup-in-battle");
        game.Wait(3);
        game.Platform.Lobby.Disconnect("Tour");
        game.Visit(shot, "connection-lost");
        game.OpenMenu();
        // The ranking is opened again only once the login has come back.
        game.Until(() => CloudDB.IsLoggin);
        game.Visit(shot, "ranking-back-online", "ConnectLost/close", "ranking");
        game.Platform.Accounts.SignOut();
        game.Visit(shot, "ranking-unread", "tabPvP");
    }

    /// <summary>
    /// Builds the profile behind a ranking entry. Hero and highest stage come from the entry, so
    /// both pages agree, and the skin list covers heroes 1 up to the chosen one: idAvatar 2 gives
    /// heroes 1 and 2. The other figures are the same for all rivals.
    /// </summary>
    private static PlayerData Veteran(ScoreLeardBoard entry) => new()
    {
        HeroIDSel = entry.idAvatar,
        HeroSkinList = [.. Enumerable.Range(1, entry.idAvatar).Select(hero => PlayerData.SkinEntry(hero, 1))],
        HightestLevel = entry.Des,
        levelHero1 = 41,
        levelHero2 = 27,
        WinPvP = 132,
        PvPScore = 12480,
        WinMoba = 57,
        MobaScore = 3310,
        totalKillMons = 18342,
        TotalkillHeroes = 611,
        bestCombo = 148,
        totalIAPPurchared = 60,
    };
}
