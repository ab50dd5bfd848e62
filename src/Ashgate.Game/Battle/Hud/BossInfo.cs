/*
 * Publishes itself per world as instance, so that a boss can fill the plate through onSetup and
 * then report its health through updateUI, which needs the full health stored by that first call.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Shows the name, portrait and health of the boss that entered last.</summary>
public sealed class BossInfo : Component
{
    /// <summary>The boss's full health.</summary>
    public int HP = 1;
    public float percent;

    private static readonly WorldLocal<BossInfo?> InstanceInWorld = new();

    public static BossInfo? instance
    {
        get => InstanceInWorld.Value.Live();
        private set => InstanceInWorld.Value = value;
    }

    public required Label txtName { get; init; }
    public required Image avatar { get; init; }
    public required Image HP_fill { get; init; }

    public void onSetup(string nameBoss, int HP, Sprite? avatar)
    {
        (this.HP, txtName.Text, this.avatar.Sprite) = (HP, nameBoss, avatar);
        updateUI(HP);
    }

    /// <summary>
    /// The parameter is the current health, the field the full one. The cast comes before the
    /// division: 150 of 600 gives 0.25, where whole numbers would give 0.
    /// </summary>
    public void updateUI(int HP) => HP_fill.Fill = percent = (float)HP / this.HP;

    protected override void OnCreated() => instance = this;
}
