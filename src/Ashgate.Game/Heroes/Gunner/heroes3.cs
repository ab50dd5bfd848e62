/*
 * Maps the gunner's named actions to what they do, on top of the table that MarksmanScript
 * supplies. A jet opens at its skill's action and is hidden by the matching End action, or by
 * OnFrame once health runs out.
 */
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Gunner;

/// <summary>The gunner's moves: bullets, two held jets, a tonic and armour.</summary>
public sealed partial class heroes3 : MarksmanScript
{
    public required Template NormalBullet, Normal3Bullet, Skill2Effect;
    public required Node Skill1Effect, Skill3Effect, Skill4Effect, Skill5Effect;

    protected override void OnFrame()
    {
        if (Controler.HP <= 0)
            Hide(Skill1Effect, Skill5Effect);
    }

    /// <summary>
    /// Entries set by index replace a base entry of the same name instead of failing on the
    /// duplicate.
    /// </summary>
    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Attack1"] = () => Play(SndAttack1).Shot(NormalBullet, Attack),
        ["Attack2"] = () => Play(SndAttack1).Shot(NormalBullet, Attack),
        ["Attack3"] = () => Play(SndAttack3).Shot(Normal3Bullet, Attack),
        ["Skill1"] = () => Box(Skill1Effect, Skill1),
        ["Skill1End"] = () => Hide(Skill1Effect),
        ["Skill2"] = () => Play(SndSkill2).Shot(Skill2Effect, Skill2).Shake(),
        ["Skill3"] = DrinkTonic,
        ["Skill4"] = () => Play(SndSkill4).Show(Skill4Effect).BuffDefence(Skill3),
        ["Skill5"] = () => Box(Skill5Effect, Skill3).Shake(),
        ["Skill5End"] = () => Hide(Skill5Effect),
    };

    /// <summary>A bot drinks too, but gains nothing.</summary>
    private void DrinkTonic()
    {
        Play(SndSkill3).Show(Skill3Effect);
        // Skill3 is a percentage of HpBefore here: 15 with an HpBefore of 2000 heals 300.
        if (Controler.IsLocal)
            Heal(Controler.HpBefore * (float)Skill3 / 100);
    }
}
