/*
 * Tests the boxes and areas that deal a skill's hits: when they strike, whom they reach and when
 * they go away. A box is built from a HitBox recipe under the hero and armed by HeroScript.Box; an
 * area is registered and fired into the stage by itself. Dummies stand where a hit should or
 * should not land, and Wounds tells the damage they took.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes.Scripts;
using Ashgate.Game.Skills;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Tests.Skills;

public sealed class HitBoxTests : SkillTest
{
    /// <summary>
    /// The tests vary this recipe by "with", which makes a copy, so the shared one stays as it is.
    /// </summary>
    private static readonly HitBox Blow = new("Blow", new Vector2(2, 1), new Vector2(3, 2), "slash");

    /// <summary>What arms the hero's boxes in a fight.</summary>
    private static HeroScript Script => Me.Node.Require<HeroScript>();

    /// <summary>
    /// Each recipe comes with its number of hits. A delay of 0.3 still leaves the box time to
    /// strike, while one of 0.5 leaves none.
    /// </summary>
    public static TheoryData<HitBox, int> Timetables => new()
    {
        { Blow, 1 },
        { Blow with { Delay = 0.3f }, 1 },
        { Blow with { Delay = 0.5f }, 0 },
        { Blow with { Repeat = 0.1f, Seconds = 1 }, 4 },
        { Blow with { Pulse = 0.3f, Seconds = 1 }, 2 },
    };

    [Theory]
    [MemberData(nameof(Timetables))]
    public void A_box_hits_once_for_each_time_that_it_goes_on(HitBox recipe, int hits)
    {
        OpenCampaign();
        // The ally stands on the same spot as the enemy ahead, so its zero wounds are due to its
        // team and not to its place.
        var (ahead, behind, ally) = (Dummy(XOf(Me) + 2), Dummy(XOf(Me) - 2), Dummy(XOf(Me) + 2, Teams.Blue));

        var box = Strike(recipe);
        // This outlasts the longest recipe, which runs for 1 second, so the box must be off
        // afterwards.
        Game.Wait(1.2f);

        Assert.Equal((hits * 10, 0, 0), (Wounds(ahead), Wounds(behind), Wounds(ally)));
        Assert.False(box.Node.IsActive);
    }

    [Fact]
    public void A_box_that_is_still_out_strikes_anew_and_lasts_its_whole_time_again()
    {
        OpenCampaign();
        var dummy = Dummy(XOf(Me) + 2);
        var box = Strike(Blow);
        Game.Wait(0.3f);

        Script.Box(box.Node, 5);
        Game.Wait(0.3f);

        // The first strike gives 10 and the second 5. The box is still on 0.6 seconds after the
        // first because the second call started its time again.
        Assert.Equal(15, Wounds(dummy));
        Assert.True(box.Node.IsActive);
    }

    [Fact]
    public void A_box_that_another_client_owns_shows_its_hit_and_sends_nothing()
    {
        OpenCampaign();
        var dummy = Dummy(XOf(Me) + 2);
        var box = Me.Node.AddChild((Blow with { Stun = 1, Impact = "sparkles" }).Build()).Require<PhysicTriger>();
        // A view of its own makes the box count as another client's: the impact is still drawn,
        // one unit above the dummy, but damage and stun are left to the owner.
        box.networkView = new NetworkView();

        Script.Box(box.Node, 10);
        Game.Step(3);

        Assert.Equal((0, 0), (Wounds(dummy), dummy.stunTime));
        Assert.Equal(dummy.Node.Position + Vector3.UnitY, Game.World.Find("sparkles")?.Position);
    }

    [Fact]
    public void An_area_stands_on_the_floor_stuns_and_pushes_the_way_it_faces_and_expires()
    {
        OpenMatch();
        Place(Foe, 12);
        var (dummy, health) = (Dummy(12), Foe.HP);

        // Facing left from 14, the area reaches 2 ahead to 12, where both targets stand. The dummy
        // takes the full 100, the foe 100 less its defence.
        var stun = Fire(Registered((Blow with { Name = "Stun", Stun = 0.5f }).AsArea()), 14, attack: 100, leftwards: true);
        Game.Step(3);
        Assert.Equal((Stage.Floor, 100, 0.5f, 0.5f), (stun.Position.Y, Wounds(dummy), dummy.stunTime, Foe.stunTime));
        Assert.Equal(health - 100 + Foe.defend, Foe.HP);

        Fire(Registered((Blow with { Name = "Push", Pushes = true }).AsArea()), 14, leftwards: true);
        Game.Wait(0.46f);
        Assert.True(stun.IsDestroyed);
        // The push goes left as well, from 12 to somewhere between 3 and 6.
        Assert.InRange(dummy.Node.Position.X, 3, 6);
    }

    [Fact]
    public void A_buff_area_shields_allies_and_hurts_nobody()
    {
        OpenMatch();
        Place(Foe, XOf(Me));
        var before = (Mine: Me.defend, Theirs: Foe.defend, Foe.HP);

        // Fired from 2 behind the hero, the area lands on both fighters. Its attack of 25 is added
        // to the hero's defence, and the foe beside him keeps defence and health.
        Fire(Registered((Blow with { ShieldSeconds = 2 }).AsArea()), XOf(Me) - 2, attack: 25);
        Game.Step(3);

        Assert.Equal((before.Mine + 25, before.Theirs, before.HP), (Me.defend, Foe.defend, Foe.HP));
    }

    [Fact]
    public void A_loosed_box_flies_off_hits_for_its_hero_and_comes_back()
    {
        OpenCampaign();
        var dummy = Dummy(XOf(Me) + 10);
        var node = Me.Node.AddChild((Blow with { Held = true, Seconds = 3 }).Build());
        node.Add(new SingleSkillTarvok { hero = Me.Node });

        Script.Box(node, 10);
        Game.Wait(1);
        // The box covers 20 units in a second, so after a fresh start it is 5 away in the quarter
        // second below.
        Assert.Equal(XOf(Me) + 20, node.Position.X, 0.5f);

        // Shown again while it is still out, it sets off from the hero anew.
        Script.Box(node, 10);
        Game.Wait(0.25f);
        Assert.Equal(XOf(Me) + 5, node.Position.X, 0.5f);

        Game.Wait(2);
        // Two throws hit for 10 each. Afterwards the box hangs on the hero again, at its old place
        // and hidden.
        Assert.Equal((20, Me.Node, Vector3.Zero, false), (Wounds(dummy), node.Parent, node.LocalPosition, node.IsActive));
    }

    /// <summary>
    /// Builds the recipe as a child of the hero and arms it with a damage of 10, the unit in which
    /// the tests count hits.
    /// </summary>
    private static PhysicTriger Strike(HitBox recipe)
    {
        var box = Me.Node.AddChild(recipe.Build()).Require<PhysicTriger>();
        Script.Box(box.Node, 10);
        return box;
    }
}
