using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Enemy;

/// <summary>The event script of every enemy that attacks from range: it shoots where another would open its hit box.</summary>
public sealed class PellowEvent(Enemies owner) : EnemyEvent(owner)
{
    /// <summary>The shot of the enemy's kind.</summary>
    public Template AtkPrefab => field ??= Templates.Get(SkillTemplate.Folder + EnemyTemplates.ShotName(parrent.code));

    public Enemies emenies => parrent;

    /// <summary>The attack value of its shots.</summary>
    public int dmg => emenies.damage;

    public override void ActionDone(string nameAction)
    {
        switch (nameAction)
        {
            case Done: EndAction(); break;
            case EnemiesAnimationSkeleton.boxEnable: Shoot(); break;
            case EnemiesAnimationSkeleton.skillEnable: parrent.endActiom = false; break;
        }
    }

    private void Shoot()
    {
        parrent.endActiom = false;
        parrent.PlayStrikeSound();
        ShowStrikeEffect();
        if (IsMine)
            CreateSkill(AtkPrefab, PosAtk.Position, parrent.Heading, dmg);
    }
}
