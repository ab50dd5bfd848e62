/*
 * Controls the hero library: it tracks the hero being browsed, while the skin on show is kept by
 * the main menu's manager. Browsing and skin changes update the menu's hero and then call Refresh,
 * which redraws the offer, the arrows and the roster from the player data. Buying and selecting
 * change the player data first, then call Present to animate the hero and refresh. The hero stage
 * belongs to the menu and is borrowed between OnEnabled and OnDisabled.
 */
using Ashgate.Engine.Animation;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>Browses the heroes and their skins on the menu's dais, sells them for gems and selects the one to play.</summary>
public sealed class CharacterLibary : Component
{
    private readonly MenuLayout menu;
    private readonly HeroLibraryLayout view;

    private CharacterLibary(MenuLayout menu)
    {
        this.menu = menu;
        // The layout binds this object's methods as handlers while view is still null, so none of
        // them may run before this constructor returns.
        view = new HeroLibraryLayout(this) { Components = { this } };
    }

    /// <summary>The hero that is showing, counted from 0.</summary>
    public int idxChar { get; private set; }

    /// <summary>Whether a hero has been selected here.</summary>
    public bool bShowAnim { get; private set; }

    public Page ParentPanel => view;

    private static PlayerData Player => DataHolder.Instance.playerData;

    private MainMenuMgr Menu => menu.Manager;

    /// <summary>
    /// Player data and hero definitions count heroes and skins from 1, while idxChar and skinSel
    /// count from 0: idxChar 2 is hero 3.
    /// </summary>
    private int HeroNumber => idxChar + 1;

    private int SkinNumber => Menu.skinSel + 1;

    private int UnlockPrice => DataHolder.Instance.DefineOf(HeroNumber).UnlockPrice;

    private int SkinPrice => DataHolder.Instance.DefineOf(HeroNumber).listPriceSkin[Menu.skinSel];

    /// <summary>The hidden page.</summary>
    public static Page Create(MenuLayout menu) => new CharacterLibary(menu).ParentPanel;

    /// <summary>Shows a hero, counted from 0, in the first skin.</summary>
    public void Browse(int index)
    {
        // Clamping lets the arrow handlers step blindly: Browse(-1) shows hero 0.
        idxChar = Math.Clamp(index, 0, HeroRoster.Playable - 1);
        // The menu must switch first, because Refresh reads the skin and the skin count from it.
        Menu.ShowHero(idxChar, 0);
        ShowDetailHero();
        Refresh();
    }

    public void NextCharBtn() => Browse(idxChar + 1);

    public void BackCharBtn() => Browse(idxChar - 1);

    public void NextSkinClick()
    {
        Menu.NextSkinCur();
        Refresh();
    }

    public void BackSkinClick()
    {
        Menu.BackSkinCur();
        Refresh();
    }

    public void onClickSkill(string code) => view.Skills.Choose(code);

    /// <summary>
    /// Unlocking a hero means buying its skin 1, whatever its other skins cost.
    /// </summary>
    public void UnlockClick() => Buy(UnlockPrice, skin: 1);

    public void BuySkinClick() => Buy(SkinPrice, SkinNumber);

    public void SelectClick()
    {
        DataHolder.Instance.ChangeDataHero(idxChar);
        (Player.HeroIDSel, Player.SkinIDSel) = (HeroNumber, SkinNumber);
        Menu.AvatarImg.Sprite = GUIManager.Instance.AvatarHeroes[idxChar];
        // The new hero and skin numbers are already set here, so the stats are worked out for them
        // and then saved.
        Player.reCalStat();
        Player.save();
        bShowAnim = true;
        Present();
    }

    protected override void OnEnabled()
    {
        // There is one stage, moved here from the menu; OnDisabled puts it back.
        view.StagePlace.AddChild(menu.HeroStage);
        Browse(0);
        InventoryManager.onRefresh += OnGranted;
    }

    protected override void OnDisabled()
    {
        InventoryManager.onRefresh -= OnGranted;
        // While the world is being unloaded the event is still released, but the menu's widgets
        // are left untouched.
        if (World.IsUnloading)
        {
            return;
        }

        menu.HeroPlace.AddChild(menu.HeroStage);
        Menu.ShowAttrAnim();
        // Browsing does not select, so the menu returns to the hero and skin in the player data,
        // less 1 to count from 0.
        Menu.ShowHero(Player.HeroIDSel - 1, Player.SkinIDSel - 1);
    }

    private void ShowDetailHero()
    {
        Log.Info($"Hero show {HeroNumber}");
        view.ShowHero(HeroNumber);
        onClickSkill(SkillCodes.Normal(HeroNumber));
    }

    /// <summary>The shop opens above the library, and one of its packs unlocks heroes.</summary>
    private void OnGranted(NItem? item) => Refresh();

    private void Refresh()
    {
        ChechShowBtns();
        CheckReachLimitBtn();
        view.Roster.Show(HeroNumber, Player);
    }

    private void ChechShowBtns()
    {
        // Owning a hero is judged by owning its skin 1.
        var ownsHero = Player.CheckExistHero(HeroNumber, 1);
        var ownsSkin = Player.CheckExistHero(HeroNumber, SkinNumber);
        var isSelected = (Player.HeroIDSel, Player.SkinIDSel) == (HeroNumber, SkinNumber);
        (view.PriceUnlockTx.Text, view.PriceSkinTx.Text) = ($"{UnlockPrice}", $"{SkinPrice}");
        // Without the hero, skin 1 offers the unlock and any other skin only the locked note. With
        // the hero, an unowned skin is for sale, and an owned one can be selected unless it
        // already is.
        view.Offer((ownsHero, ownsSkin) switch
        {
            (true, true) => isSelected ? view.SelectedNote : view.BtnSel,
            (true, false) => view.BtnBuySkin,
            _ => SkinNumber == 1 ? view.BtnUnlock : view.LockedNote,
        });
    }

    private void CheckReachLimitBtn()
    {
        view.BtnBackChar.Interactable = idxChar > 0;
        view.BtnNextChar.Interactable = HeroNumber < HeroRoster.Playable;
        view.BtnBackSkin.Interactable = SkinNumber > 1;
        view.BtnNextSkin.Interactable = SkinNumber < Menu.SkinCount;
    }

    private void Buy(int price, int skin)
    {
        // When payment fails nothing is unlocked and the library closes; Payment is given the
        // handler that opens the out-of-ruby message.
        if (!Payment.Try(Currency.Ruby, price, Menu.MsgOutOfRuby.Open))
        {
            ParentPanel.SetActive(false);
            return;
        }

        Log.Info($"Buy click {HeroNumber}ID skin {skin}");
        DataManager.Instance.UnlockHero(HeroNumber, skin);
        SoundManager.Instance?.playAudio(SoundNames.Unlock);
        view.Celebrate();
        Present();
    }

    /// <summary>The hero answers being bought or chosen.</summary>
    private void Present()
    {
        // The intro component is added on first use and reused afterwards. A hero without an
        // Animator is only refreshed.
        if (Menu.HeroCurr.GetInTree<Animator>() is { } animator)
        {
            (animator.Node.Get<IntroHeroAnim>() ?? animator.Node.Add(new IntroHeroAnim { AnimSpawn = animator })).PlayAnimShow();
        }

        Refresh();
    }
}
