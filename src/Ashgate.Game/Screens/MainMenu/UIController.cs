using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Campaign;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Settings;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>Knows the main menu's panels, and opens those that the scene starts with. Each menu section enters its own.</summary>
public sealed partial class UIController : Component
{
    private static readonly WorldLocal<UIController?> InstanceInWorld = new();

    private static UIController? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>Null outside the main menu.</summary>
    public static UIController? Instance => instance = instance.Live() ?? World.Find<UIController>();

    public required OutOfSlotItem outSlotItem { get; init; }
    public required OutOfSlotItem outSlotItemEquip { get; init; }
    public Widget? starterPack { get; set; }

    /// <summary>The daily, growth and VIP gifts.</summary>
    public Widget? eventPop { get; set; }

    /// <summary>The panel whose closing the starter pack waits for after the upgrade tutorial.</summary>
    public Widget? upgradePop { get; set; }

    /// <summary>The inventory.</summary>
    public AccesspriesManager? accessories { get; set; }

    public SelectLevel? selectLevel { get; set; }
    public Widget? prePlay { get; set; }
    public Widget? enterName { get; set; }
    public Widget? quitGame { get; set; }
    public Widget? upgradeItem { get; set; }

    public void showStarterPack() => starterPack?.SetActive(true);

    public void showStarterPackAfterTut() => StartRoutine(ShowStarterPackLater());

    public void onExtendClickFromPrePlay() => accessories?.openMatTab();

    /// <summary>Asks for a rating when one is due and there is a page to give it on.</summary>
    public void checkRate()
    {
        if (StorePage.IsSet && DataHolder.Instance.playerData.canShowRate())
        {
            RateUs.ins?.onShow();
        }
    }

    protected override void OnFirstFrame()
    {
        if (DataHolder.Instance.playerData.name.Length == 0)
        {
            enterName?.SetActive(true);
        }

        if (GameSave.isNextGame)
        {
            selectLevel?.OpenNextStage();
        }

        if (DataHolder.showUpgradeItem)
        {
            DataHolder.showUpgradeItem = false;
            upgradeItem?.SetActive(true);
        }
        else if (DataHolder.showUpgradeSkill)
        {
            DataHolder.showUpgradeSkill = false;
            accessories?.Show(AccesspriesManager.SkillTab);
        }
    }

    private IEnumerator<Wait> ShowStarterPackLater()
    {
        yield return Wait.Until(() => upgradePop is not { IsActive: true });
        yield return Wait.NextFrame;
        showStarterPack();
    }
}
