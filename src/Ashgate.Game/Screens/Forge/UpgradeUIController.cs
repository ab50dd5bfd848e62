using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Screens.Forge;

/// <summary>Holds the upgrade screen's rows, one for each equipment slot.</summary>
public sealed class UpgradeUIController : Component
{
    private static readonly WorldLocal<UpgradeUIController?> InstanceInWorld = new();

    private static UpgradeUIController? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>Null until the screen has been shown.</summary>
    public static UpgradeUIController? Instance => instance = instance.Live() ?? World.Find<UpgradeUIController>();

    public required IReadOnlyList<SubItemInUpgrade> subItemInUpgrades { get; init; }

    public void SetUI()
    {
        foreach (var row in subItemInUpgrades)
            row.setUI();
    }

    // The shop can be opened above this screen, and what is bought there must light the buttons up.
    protected override void OnEnabled()
    {
        CounterFather.onChangeGold += SetUI;
        CounterFather.onChangeRuby += SetUI;
    }

    protected override void OnDisabled()
    {
        CounterFather.onChangeGold -= SetUI;
        CounterFather.onChangeRuby -= SetUI;
    }
}
