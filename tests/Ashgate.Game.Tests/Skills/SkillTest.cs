using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Skills;
using Ashgate.Game.Tests.Heroes;

namespace Ashgate.Game.Tests.Skills;

/// <summary>A battle with targets that stand still, and skills that the local player fires at them.</summary>
public abstract class SkillTest : HeroTest
{
    protected const int Health = 1000;
    protected const float ChestHeight = Stage.Floor + 1;

    protected static int Wounds(Enemies dummy) => Health - dummy.HP;

    /// <summary>An enemy without defence or AI.</summary>
    protected static Enemies Dummy(float x, int team = Teams.Red)
    {
        List<Enemies> pool = [];
        Manager.FillPool(pool, ["goblin", "1", "1"]);
        var dummy = pool[0];
        (dummy.HP, dummy.HpBefore, dummy.defend, dummy.Team) = (Health, Health, 0, team);
        dummy.Node.Position = new Vector3(x, Stage.Floor, 0);
        dummy.Node.SetActive(true);
        return dummy;
    }

    protected static Template Registered(Template template)
    {
        Templates.Register(template);
        return template;
    }

    protected static Template Shot(Func<SkillAbilities> kind) =>
        Registered(SkillTemplate.Of($"Test{Templates.All.Count}", "fireball", new Vector2(0.4f), kind));

    /// <summary>Fires a blue skill from chest height, towards a point on the floor.</summary>
    protected static Node Fire(Template skill, float x, float toX = 0, int attack = 10, bool leftwards = false, string? user = null) =>
        new SkillSpawnData(
            Teams.Blue, Me.Node.Name, new Vector3(toX, Stage.Floor, 0), SkillSpawnData.NoTarget, attack, user ?? Me.OwnerID)
            .Create(skill, new Vector3(x, ChestHeight, 0), leftwards ? Angles.Mirrored : default);
}
