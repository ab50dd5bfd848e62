using Ashgate.Game.Battle;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>Thrag's script: his second attack summons an enemy, which must fall too before the stage is won.</summary>
public sealed class Thrag2Event(Enemies owner) : VanishingEvent(owner, VanishingTemplates.SpiritFire)
{
    public Template Skill2Prefab => field ??= Templates.Get(emenies.Parts.Kind.Summon!);

    protected override void SecondAttack()
    {
        emenies.endActiom = false;
        var battle = emenies._gamemanager;
        var summon = Rooms.Create(Skill2Prefab.Path, Node.Position).Require<Enemies>();
        (summon.hero, summon._gamemanager, summon.isBoss, summon.level) = (battle.hero, battle, false, emenies.level);
        summon._enemyDefine = battle.listEnemies.getEnemies(summon.code);
        battle.enemiesPlaying.Add(summon);
        summon.resetObjStart();
        summon.SetInfo(Teams.Red);
    }
}
