/*
 * Shows one PlayerData record in the labels, icons and scroll view it is given, and charges rubies
 * for a rename. Both ShowMyProfile and ShowProfile go through setUI, which hides the rename
 * button; ShowMyProfile then turns it back on for the player's own record. Free text and the
 * avatar number pass through Foreign first, because the record may be another player's.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Profiles;

/// <summary>Shows a player's record, the own or another's, and sells a change of name.</summary>
public sealed class Profile : Component
{
    public const int RenamePrice = 100;

    private const float NotOwnedAlpha = 0.3f;

    public required Label name_txt { get; init; }

    /// <summary>Its parent is the badge.</summary>
    public required Label Vip_txt { get; init; }

    public required Label hightesPassLevel_txt { get; init; }
    public required Label PvPWin_txt { get; init; }
    public required Label MobaWin_txt { get; init; }
    public required Label totalKillHeroes_txt { get; init; }
    public required Label totalKill_txt { get; init; }
    public required Label bestCombo_txt { get; init; }

    /// <summary>By hero number less one, as are the levels.</summary>
    public required Image[] IconHeroes { get; init; }

    public required Label[] LvLHeroes { get; init; }
    public required Image Avatar { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Button changeNameBtn { get; init; }
    public required Popup changeNamePanel { get; init; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void ShowMyProfile()
    {
        // This has to come before the button is shown: setUI hides it, so in the other order the
        // player could not rename.
        setUI(Player);
        changeNameBtn.SetActive(true);
    }

    public void ShowProfile(PlayerData record) => setUI(record);

    public void setUI(PlayerData record)
    {
        Node.SetActive(true);
        changeNameBtn.SetActive(false);
        scrollRect.ScrollToStart();
        name_txt.Text = Foreign.Line(record.name);
        PvPWin_txt.Text = $"{record.WinPvP} - Score {record.PvPScore}";
        MobaWin_txt.Text = $"{record.WinMoba} - Score {record.MobaScore}";
        hightesPassLevel_txt.Text = Foreign.Line(record.HightestLevel);
        totalKillHeroes_txt.Text = $"{record.TotalkillHeroes}";
        totalKill_txt.Text = $"{record.totalKillMons}";
        bestCombo_txt.Text = $"{record.bestCombo}";
        Avatar.Sprite = Foreign.Avatar(record.HeroIDSel);

        // Counts the thresholds strictly below the total, so with thresholds of 10, 50 and 100 a
        // total of 50 gives VIP 1 and 51 gives VIP 2. At 0 the whole badge is hidden.
        var vip = DataHolder.Instance.playerDefine.iapGiftPoint.Count(threshold => threshold < record.totalIAPPurchared);
        Vip_txt.Text = $"{vip}";
        Vip_txt.Parent?.SetActive(vip > 0);
        ShowHeroes(record);
    }

    /// <summary>The price is paid as the panel opens, whatever is then done in it.</summary>
    public void ChangeNameClick()
    {
        // The panel opens only when Try returns true; the out-of-ruby box is handed over as a
        // callback.
        if (!Payment.Try(Currency.Ruby, RenamePrice, MainMenuMgr.Instance.MsgOutOfRuby.Open))
        {
            return;
        }

        SoundManager.Instance?.playAudio(SoundNames.PayRuby);
        changeNamePanel.Open();
    }

    private void ShowHeroes(PlayerData record)
    {
        // An entry counts up to its first dash, so "Hero3-2" gives "Hero3", and several entries
        // for one hero fall together in the set.
        var owned = record.HeroSkinList.Select(entry => entry.Split('-')[0]).ToHashSet();
        foreach (var hero in DataHolder.HeroNumbers)
        {
            var isOwned = owned.Contains($"Hero{hero}");
            IconHeroes[hero - 1].Color = Color.White.WithAlpha(isOwned ? 1 : NotOwnedAlpha);
            // Stored levels start at 0, so a stored 4 reads "Lvl 5". The empty text clears what an
            // earlier record left there.
            LvLHeroes[hero - 1].Text = isOwned ? $"Lvl {record.LevelOf(hero) + 1}" : "";
        }
    }
}
