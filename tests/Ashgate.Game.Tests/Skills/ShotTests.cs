/*
 * Fires shots, shells and a falling hazard in an open campaign battle and checks whom they hurt,
 * where they fly and when they end. The base class supplies the parts: Dummy sets up a target with
 * 1000 health and no defence, Shot registers a template around the skill under test, and Fire
 * launches it from chest height for the blue team, with attack 10 unless told otherwise. The tests
 * then advance game time and read wounds and positions, so their waits have to agree with the
 * speeds, distances and delays they set.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Tests.Skills;

public sealed class ShotTests : SkillTest
{
    public ShotTests() => OpenCampaign();

    [Fact]
    public void A_piercing_shot_hits_each_living_foe_on_its_way_once_and_expires()
    {
        var (near, far, ally, dead, behind) = (Dummy(8), Dummy(4), Dummy(6, Teams.Blue), Dummy(7), Dummy(14));
        // Must follow Dummy, which sets full health. Wounds would now read 1000, so the assertion
        // compares the health itself, which has to stay 0.
        dead.HP = 0;

        // At speed 10 leftwards from 11 the shot is at 6 after 0.5 s, past the foe at 8, and near
        // 1 when it expires after 1 s, past the one at 4. The dummy at 14 is never on its way.
        var shot = Fire(Shot(() => new ShootFrontSkill { Speed = 10, expireTime = 1 }), 11, leftwards: true);
        Game.Wait(0.5f);
        Assert.Equal(6, shot.Position.X, 0.01f);

        Game.Wait(0.52f);
        Assert.Equal((10, 10, 0, 0, 0), (Wounds(near), Wounds(far), Wounds(ally), dead.HP, Wounds(behind)));
        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void A_spent_shot_hits_one_of_two_that_it_meets_together_and_splashes_the_rest_once()
    {
        var (first, twin, near, far) = (Dummy(8), Dummy(8), Dummy(9), Dummy(14));

        // The shot meets both dummies at 8 after about 0.4 s. One takes the full 7; the splash is
        // half of that in whole numbers, 3, for those within 2.5 of the hit: the twin, and the one
        // at 9, but not the one at 14.
        var shot = Fire(Shot(() => new ShootFrontSkill { Speed = 10, bDestroyWhenHit = true, HitNextRadius = 2.5f }), 4, attack: 7);
        Game.Wait(0.6f);

        Assert.Equal((7, 3, 3, 0), (Wounds(first), Wounds(twin), Wounds(near), Wounds(far)));
        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void A_stun_object_is_left_on_the_target_with_half_the_attack_and_for_nobody()
    {
        var dummy = Dummy(8);
        // Five seconds keep the cloud in the world until the test looks for it at 0.6 s.
        var cloud = Registered(new HitBox("Cloud", Vector2.UnitY, Vector2.One) { Seconds = 5 }.AsArea());

        Fire(Shot(() => new ShootFrontSkill { Speed = 10, buffDebuff = new() { StunTime = 2, StunPrefab = cloud } }), 4, attack: 7);
        Game.Wait(0.6f);

        var left = Game.World.Find("Cloud")!.Require<PhysicTriger>();
        // The wounds are 7 from the shot and 3 from the cloud, which carries half the attack
        // rounded down. The empty user shows that the cloud's hits are credited to nobody.
        Assert.Equal((dummy.Node.Position, "", 7 + 3, 2), (left.Node.Position, left.userID, Wounds(dummy), dummy.stunTime));
    }

    [Fact]
    public void A_shot_that_has_outlived_its_room_still_ends()
    {
        var shot = Fire(Shot(() => new ShootFrontSkill { Speed = 10, expireTime = 0.5f }), 4);

        Game.Platform.Rooms.LeaveRoom();
        Game.Wait(0.6f);

        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void A_parabolic_shot_arcs_over_the_near_foe_onto_the_far_one_and_lies_there_a_while()
    {
        var (near, far) = (Dummy(9), Dummy(14));
        var shot = Fire(Shot(() => new ShootParabol { timeToTarget = 1, hopHeight = 4, delayTimeDestroy = 0.5f }), 4, toX: 14);

        Game.Wait(0.5f);
        // Halfway in time the shot is halfway between chest height and floor, which is 0.5 above
        // the floor, plus the full hop of 4.
        Assert.Equal(Stage.Floor + 0.5f + 4, shot.Position.Y, 0.05f);

        Game.Wait(0.3f);
        var (nose, place) = (shot.Euler, shot.Position);
        Time.Scale = 0;
        Game.Step(5);
        Time.Scale = 1;
        // While time stands still the nose may only dip further, to 290 degrees at the lowest, and
        // the shot may hardly move.
        Assert.InRange(shot.Euler.Z, 290, nose.Z);
        Assert.True(Vector3.Distance(place, shot.Position) < 0.4f);

        // About 1.2 s after firing, the shot has landed at 1 s and still lies there, since its
        // delay of 0.5 s runs to 1.5 s. The next wait takes it past that.
        Game.Wait(0.4f);
        Assert.Equal((Stage.Floor, 0, 10), (shot.Position.Y, Wounds(near), Wounds(far)));
        Assert.Equal(14, shot.Position.X, 0.2f);
        Game.Wait(0.4f);
        Assert.True(shot.IsDestroyed);
    }

    /// <summary>
    /// Zero loops still give one volley, and three give three. A volley has two arrows, one for
    /// each point ahead, and their delay of 9 s keeps them all alive to be counted.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_shell_bursts_at_the_top_and_its_volleys_are_the_originators(int loops, int volleys)
    {
        var arrow = Shot(() => new ShootParabol { delayTimeDestroy = 9 });
        var shell = Shot(() => new ShootAirSpawn
        {
            ArrowNextObj = arrow,
            posChilds = ShootAirSpawn.PointsAhead(0, 3),
            TotalShootLoop = loops,
            hopHeight = 5,
            endHeight = 1,
        });

        var top = Fire(shell, 14, toX: 4, attack: 33, user: "a bot");
        Game.Wait(1.5f);

        var arrows = Game.World.FindAll<ShootParabol>();
        Assert.Equal(2 * volleys, arrows.Count);
        Assert.All(arrows, shot =>
            Assert.Equal(("a bot", 33, Teams.Blue, top.Position), (shot.userID, shot.ad, shot.team, shot.initialPos)));
        // The hop of 5 is added to the midpoint between chest and floor, half a unit below the
        // chest, hence 4.5.
        Assert.Equal(ChestHeight + 4.5f, top.Position.Y, 0.1f);
        // The shell flies from 14 to 4, so the point 3 ahead lies at a smaller x.
        Assert.Equal(top.Position.X - 3, arrows[1].floorPos.X, 0.2f);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void A_shot_to_a_point_ends_on_the_ground_or_on_its_first_hit(bool endsOnHit, int secondWounds)
    {
        var (first, second) = (Dummy(7), Dummy(7));

        // The way from 4 to 12 takes about 0.8 s and expiry is 9 s off, so a shot that is gone
        // after 1 s was ended by a hit or by the ground.
        var shot = Fire(Shot(() => new SkillToTarget { Speed = 10, expireTime = 9, bDestroyWhenHit = endsOnHit }), 4, toX: 12);
        Game.Wait(1);

        Assert.Equal((10, secondWounds, true), (Wounds(first), Wounds(second), shot.IsDestroyed));
    }

    [Theory]
    [InlineData(0, "hit-spark")]
    [InlineData(-3, "landing")]
    public void The_hazard_falls_where_the_hero_stood_and_hurts_nobody(float dodge, string impact)
    {
        var hazard = EffectGame.Create();
        Game.World.Spawn(hazard.Node);
        Game.Step();
        var (x, health) = (XOf(Me), Me.HP);

        hazard.OnEnableObj();
        Assert.Equal(new Vector3(x + 5, 8, 0), hazard.Node.Position);
        // The hero moves after the hazard has taken its aim. With no dodge it strikes him and
        // shows the spark; 3 units aside it reaches the ground and shows the landing. His health
        // stays the same either way.
        Place(Me, x + dodge);
        Game.Until(() => !hazard.isMove, seconds: 1);
        Assert.Equal(impact, Assert.Single(hazard.Node.Children, child => child.IsActive).Name);
        Assert.Equal(health, Me.HP);

        // Once the game has ended, enabling the hazard must not set it moving again.
        GameSave.endGame = true;
        hazard.OnEnableObj();
        Assert.False(hazard.isMove);
    }
}
