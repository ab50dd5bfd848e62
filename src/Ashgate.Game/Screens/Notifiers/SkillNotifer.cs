/*
 * Keeps the skills button's count current: the first frame re-evaluates and saves the skills, and
 * later each SkillSave.Upgraded event recounts them.
 */
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Online;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Counts the selected hero's skills that the player can raise, after opening those that a new level allows.</summary>
public sealed class SkillNotifer : Notifier
{
    private static readonly WorldLocal<SkillNotifer?> InstanceInWorld = new();

    public static SkillNotifer? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    /// <summary>
    /// A skill that both gold and rubies can raise counts once.
    /// </summary>
    public override void setUI() =>
        Show(Holder.skillData.skillSaves.Count(skill => skill.canUpgradeGold() || skill.canUpgradeRuby()));

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => SkillSave.Upgraded += refresh;

    /// <summary>
    /// Upgraded is static, so a handler left on it would keep this component reachable.
    /// </summary>
    protected override void OnDisabled() => SkillSave.Upgraded -= refresh;

    protected override void OnFirstFrame()
    {
        var table = Holder.skillData;
        foreach (var skill in table.skillSaves)
        {
            // Must precede the save and the count, which both use its outcome.
            skill.calCondition();
        }

        Log.Info("Save skill Notifier " + table.indexHero);
        table.save();
        CloudDB.Instance.SaveSKillData();
        setUI();
    }
}
