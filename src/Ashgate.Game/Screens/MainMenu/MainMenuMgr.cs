/*
 * Puts the selected hero on the dais when the menu is created, refreshes the player's record, and
 * slides the stats in on the first frame. MenuLayout builds the component and hands it the
 * required widgets, so they are set before either callback runs. Other code reaches it through
 * Instance, which throws when no menu is live, or through Existing, which gives null instead.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Profiles;
using Ashgate.Game.Screens.Rankings;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>Runs the main menu: shows the selected hero, brings the player's record up to date and lends shared panels.</summary>
public sealed partial class MainMenuMgr : NetworkComponent
{
    private static readonly WorldLocal<MainMenuMgr?> InstanceInWorld = new();

    private static MainMenuMgr? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    public static MainMenuMgr Instance => Existing ?? throw new InvalidOperationException("The main menu is not open.");

    /// <summary>As <see cref="Instance"/>, but null outside the main menu.</summary>
    public static MainMenuMgr? Existing => instance.Live();

    public required Popup MsgOutOfGold { get; init; }
    public required Popup MsgOutOfRuby { get; init; }
    public required HeroSheet Sheet { get; init; }
    public required Button BtnQuest { get; init; }
    public required Image AvatarImg { get; init; }
    public required Widget WaitPanel { get; init; }

    /// <summary>Where rewards fly to.</summary>
    public required Widget TargetGold { get; init; }

    /// <inheritdoc cref="TargetGold"/>
    public required Widget TargetGem { get; init; }

    public required Button AddGemBtn { get; init; }
    public required NotificationPopup MsgNotifi { get; init; }
    public listtopclan? listRanking { get; set; }
    public Profile? profilePanel { get; set; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    private Animator AnimatorAttHero => Sheet.Animator;

    /// <summary>Slides the hero's stats in, and brings them and the avatar in line with the selected hero.</summary>
    public void ShowAttrAnim()
    {
        // Hero numbers count from 1 and the avatars from 0, so hero 3 takes AvatarHeroes[2]. The
        // roster is asked by the number itself.
        AvatarImg.Sprite = GUIManager.Instance.AvatarHeroes[Player.HeroIDSel - 1];
        Sheet.Show(HeroRoster.Of(Player.HeroIDSel));
        AnimatorAttHero.Restart("Show");
    }

    protected override void OnCreated()
    {
        instance = this;
        // ShowHero counts both from 0: hero 2 with skin 1 becomes index 1 and skin 0. A skin out
        // of range is clamped to those the hero has, but the hero's index is not, so HeroIDSel
        // must lie between 1 and the number of displays.
        ShowHero(Player.HeroIDSel - 1, Player.SkinIDSel - 1);
        Rooms.LeaveRoom();
        // The room is left whether or not anyone is signed in, but a new connection is made only
        // for a signed-in user.
        if (CloudDB.user is not null)
        {
            Rooms.Connect();
        }

        DataHolder.Instance.inventory.CheckEquidedDamage();
        Player.HightestLevel = Player.getLastedLevel();
        // Until the cloud is initialised and has a user, the record keeps the id that it already
        // holds.
        if (CloudDB.inited && CloudDB.user is { } user)
        {
            Player.IDUser = user.Id;
        }

        Player.Country = DataManager.Instance.CountryDetect.countryCode;
    }

    protected override void OnFirstFrame()
    {
        DataManager.Instance.ModeRoomPlay = RoomMode.Campaign;
        ShowAttrAnim();
    }

    protected override void OnConnected() => Log.Info("Connected to the room service");

    protected override void OnDisconnected(string reason) => Log.Info("Disconnected from the room service: " + reason);
}
