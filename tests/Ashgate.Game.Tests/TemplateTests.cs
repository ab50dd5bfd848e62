/*
 * Spawns the registered templates in a campaign battle, to show that each can live and be
 * destroyed without a logged error and that skills end unaided. Both tests go through Spawn, which
 * picks the way of creation that a template's components call for.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Heroes;
using Ashgate.Game.Skills;
using Ashgate.Game.Tests.Heroes;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Tests;

public sealed class TemplateTests : HeroTest
{
    private const float LongestSkillSeconds = 15;

    private static readonly Vector3 FarFromTheHero = new(12, 0, 0);

    [Fact]
    public void Every_template_can_be_spawned_stepped_and_destroyed()
    {
        OpenCampaign();
        Assert.NotEmpty(Templates.All);
        foreach (var template in Templates.All)
        {
            var node = Spawn(template);
            Game.Wait(0.5f);
            Game.Platform.Rooms.Destroy(node);
            Game.Step(2);
            // Checking errors inside the loop lets the message name the template that caused them.
            Assert.True(node.IsDestroyed && Game.Errors.Count == 0, $"{template.Path}: {string.Join('\n', Game.Errors)}");
        }
    }

    [Fact]
    public void Every_skill_ends_by_itself()
    {
        OpenCampaign();
        // ToList spawns the skills once, all together. Left lazy, the query would spawn a new set
        // each time an assertion went through it.
        var skills = Templates.All.Where(IsSkill).Select(Spawn).ToList();
        Assert.NotEmpty(skills);

        Game.Wait(LongestSkillSeconds);

        Assert.Empty(skills.Where(skill => !skill.IsDestroyed).Select(skill => skill.Name));
    }

    private static bool IsSkill(Template template) => template.Path.StartsWith(SkillTemplate.Folder, StringComparison.Ordinal);

    /// <summary>
    /// The order of the cases matters. Skills are told by their path and need spawn data; heroes
    /// come before the general networked case because they need a name, an owner and a number as
    /// well; nodes without a network view are spawned locally; and networked enemies, which are
    /// left over, come from a pool.
    /// </summary>
    private Node Spawn(Template template)
    {
        // Built only to look at its components; the node that is returned is created separately
        // below.
        var sample = template.Build();
        if (IsSkill(template))
        {
            var floor = FarFromTheHero with { X = FarFromTheHero.X + 5, Y = Stage.Floor };
            return new SkillSpawnData(Teams.Blue, Me.Node.Name, floor, SkillSpawnData.NoTarget, 1, "")
                .Create(template, FarFromTheHero);
        }

        if (sample.Get<Hero>() is not null)
            return Game.Platform.Rooms.Create(template.Path, FarFromTheHero, default, "Twin", Me.OwnerID, 1);
        if (sample.Get<NetworkView>() is null)
            return template.Spawn(FarFromTheHero);
        if (sample.Get<Enemies>() is null)
            return Game.Platform.Rooms.Create(template.Path, FarFromTheHero);

        List<Enemies> pool = [];
        Manager.FillPool(pool, [template.Path, "1", "1"]);
        // The pooled enemy is placed before it is switched on, and reset only once it is active.
        pool[0].Node.Position = FarFromTheHero with { Y = Stage.Floor };
        pool[0].Node.SetActive(true);
        pool[0].resetObjStart();
        return pool[0].Node;
    }
}
