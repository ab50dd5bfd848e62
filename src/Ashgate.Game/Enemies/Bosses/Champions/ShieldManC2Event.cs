using Ashgate.Engine.Effects;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>The script of <see cref="ShieldManBoss"/>: from its charge to "Done" the shield blazes, and shoves whoever it meets.</summary>
public sealed class ShieldManC2Event : LungeEvent
{
    public readonly Node SkillEffect;

    public ShieldManC2Event(ShieldManBoss owner) : base(owner)
    {
        var blaze = new Node(nameof(SkillEffect)) { Children = { Effect.Create("champions/warden-charge"), owner.boxSkill } };
        SkillEffect = owner.Parts.HideWithBoxes(owner.Parts.AttachHidden(blaze, default));
    }

    public override void ActionDone(string nameAction)
    {
        if (nameAction is Done or EnemiesAnimationSkeleton.skillEnable)
            SkillEffect.SetActive(nameAction != Done);
        base.ActionDone(nameAction);
    }
}
