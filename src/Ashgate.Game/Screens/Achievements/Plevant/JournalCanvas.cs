using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Carries the achievement list, its popup and the notice of a lost connection through every scene.</summary>
public sealed class JournalCanvas : Component
{
    /// <summary>Within the pages' bar, clear of the forge and of the results that complete a quest.</summary>
    private const float PopupTopInMenu = 3;

    /// <summary>Below the wave display and the boss's health.</summary>
    private const float PopupTopInBattle = 150;

    private static readonly WorldLocal<JournalCanvas?> InstanceInWorld = new();

    public static JournalCanvas? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public required AchievementUIList panel { get; init; }
    public required Widget DisconnectPanel { get; init; }
    public required Widget PopupPlace { get; init; }

    /// <summary>The canvas lies over a battle rather than among the menu's pages.</summary>
    public bool IsOverlay { get; set; }

    public void ToggleAchievementPanel() => panel.TogglePanel();

    /// <summary>Fits the canvas to the view of a scene that has just opened.</summary>
    public void LoadCamera()
    {
        panel.Node.SetActive(false);

        // A match earns its achievement just as the verdict and the result take the middle of the screen.
        (PopupPlace.Anchor, PopupPlace.Offset) = IsOverlay && DataManager.Instance.ModeRoomPlay != RoomMode.Campaign
            ? (Anchor.BottomLeft, new Vector2(Theme.Gap, -Theme.Gap))
            : (Anchor.Top, new Vector2(0, IsOverlay ? PopupTopInBattle : PopupTopInMenu));
    }

    protected override void OnCreated()
    {
        if (Instance is { Node.IsDoomed: false })
        {
            Log.Warning("Deleted duplicate instance of Journal. Journal should only be installed in the first scene you load "
                + "achievements in and not in a scene that's revisted often.");
            Node.Destroy();
            return;
        }

        Instance = this;
        LoadCamera();
    }
}
