/*
 * Takes the player from a chosen stage into its battle. Playing passes three gates in turn: free
 * bag slots, a table for the stage, and energy; the room is created only after the last. When the
 * bags are too full, HasRoomFor notes the refused action in checkSlotFrom, and onIgnore carries
 * that action out if the player goes on past the warning. OnEnabled clears starting, so the screen
 * can start a stage again each time it is shown.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>The screen before a stage: what it holds, and the ways to take it on.</summary>
public sealed partial class PrePlay : NetworkAble
{
    public const int EnergyCost = 10;
    public const string Unavailable = "This stage is not available.";

    private const int SlotsWanted = 3;
    private const string FromPlay = "PLAY", FromSkip = "SKIP";

    /// <summary>
    /// The action that HasRoomFor last refused, PLAY or SKIP. It is written before the warning
    /// opens, because onIgnore has no other way to tell which one to resume.
    /// </summary>
    private string checkSlotFrom = "";

    /// <summary>The stage is paid for, and its room is on its way. Clicks that come before it are refused.</summary>
    private bool starting;

    public required Widget canvasLoading { get; init; }
    public required Popup notEnoughtStamina { get; init; }
    public required Popup notEnoughtSkip { get; init; }
    public required Popup vidNotReady { get; init; }

    /// <summary>The warning that the inventory is nearly full.</summary>
    public required Popup outSlotItems { get; init; }

    public required Button watchVideoBtn { get; init; }
    public required Button skipButton { get; init; }

    /// <summary>Null when the selected stage has no table.</summary>
    public LevelData? levelData { get; private set; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    /// <summary>
    /// Compares the code that NameOf builds from both numbers, and gives null when no table carries
    /// it.
    /// </summary>
    public static LevelData? FindStage(int chapter, int stage) =>
        DataHolder.Instance.levelDatas.Find(table => table.code == LevelData.NameOf(chapter, stage));

    public void play()
    {
        if (HasRoomFor(FromPlay))
        {
            BeginStage();
        }
    }

    /// <summary>Goes on past the warning with whatever raised it.</summary>
    public void onIgnore()
    {
        outSlotItems.SetActive(false);
        if (checkSlotFrom == FromPlay)
        {
            // Calls BeginStage and not play, whose slot check would refuse again and reopen the
            // same warning.
            BeginStage();
        }
        else if (checkSlotFrom == FromSkip)
        {
            onSkipClick(false);
        }
    }

    public void watchVideo() => AdsController.Instance.showRewardVideo(TakeVideoBonus, vidNotReady.Open);

    protected override void OnEnabled()
    {
        starting = false;
        init();
    }

    protected override void OnRoomCreated() => canvasLoading.SetActive(true);

    private bool HasRoomFor(string action)
    {
        // Three free slots pass and two are refused.
        if (DataHolder.Instance.inventory.getFreeSlotResource() >= SlotsWanted)
        {
            return true;
        }

        checkSlotFrom = action;
        outSlotItems.Open();
        return false;
    }

    private void BeginStage()
    {
        if (starting)
        {
            return;
        }

        if (levelData is null)
        {
            NotificationPopup.instance?.onShow(Unavailable);
        }
        else if (Payment.Try(Currency.Energy, EnergyCost, notEnoughtStamina.Open))
        {
            // Reached only when the energy has been paid. A refused payment opens
            // notEnoughtStamina and leaves starting false, so the player can try again.
            Player.increaPlayCount();
            CampaignRoom.Create();
            starting = true;
        }
    }

    private void TakeVideoBonus()
    {
        DataHolder.watchedVideoAddStat = true;
        ShowVideoBonus();
        Journal.Increment(AchievementIds.WatchVideo, 1);
    }
}
