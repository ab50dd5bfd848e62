/*
 * Checks minions and towers of the Moba mode by simulating game time and comparing health, scores,
 * targets and attack times. The constructor empties the lane, then a test adds fighters with
 * EnterMinion and Raise, at distances measured from the local hero at x = 0. Damage goes in
 * directly through SendDealDamage or arises from the fighters' own behaviour while the game steps.
 * Since distances count from where the hero stands at the moment of the call, fighters must be
 * placed before the hero is moved.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Skills;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Tests.Enemy;

/// <summary>Minions and towers, on an emptied lane with the other hero out of the way.</summary>
public sealed class LaneTests : EnemyTest
{
    /// <summary>
    /// Gives a tower both its view number and its node name, so it must grow with each tower for
    /// two of them to stay distinct in one match.
    /// </summary>
    private int nextView = 900;

    public LaneTests()
    {
        OpenMatch(RoomMode.Moba);
        var spawner = Manager.MinionSpawn!;
        // With the match's own spawner and towers inactive, health, kills and scores can change
        // only through what a test adds.
        foreach (var node in (Node[])[spawner.Node, .. spawner.BlueTowers, .. spawner.RedTowers])
            node.SetActive(false);
        Place(Me, 0);
        Place(Foe, 100);
    }

    [Fact]
    public void WavesComeInPairsOnTheirTimetableUntilTheMatchEnds()
    {
        // The constructor switched off the match's own spawner, so the waves here come from this
        // new one, timed from its creation.
        Game.World.Spawn(new Node("spawner", new MinionMgr()));
        var (start, seen, times) = (Time.Elapsed, new HashSet<Enemies>(), new List<(float, string, int)>());
        while (Time.Elapsed < start + 60)
        {
            Game.Step(6);
            // The match ends at 34 seconds, between the pairs of the second wave. Its pairs at
            // 34.5 and 36 are still expected, but no third wave before 60.
            GameSave.endGame = Time.Elapsed > start + 34;
            // Add returns true just once per minion, which records its first sighting. Rounding to
            // half seconds absorbs the coarse steps of six.
            times.AddRange(Game.World.FindAll<Enemies>().Where(seen.Add)
                .Select(minion => (MathF.Round((Time.Elapsed - start) * 2) / 2, minion.code, minion.Team)));
        }

        // Indexes 2 and 5, at 13 and 36 seconds, are the ranged pairs; blue precedes red in a
        // pair.
        var expected = new[] { 10, 11.5f, 13, 33, 34.5f, 36 }.SelectMany((time, pair) =>
            new[] { Teams.Blue, Teams.Red }.Select(team => (time, pair % 3 == 2 ? "minion-ranged" : "minion-melee", team)));
        Assert.Equal(expected, times);
    }

    [Fact]
    public void AMinionLeavesItsTowerForAHeroUntilTheHeroIsFarAndThenBattersTheFirstThatStands()
    {
        // The fallen tower comes first in listTowers, so the minion has to skip an inactive entry
        // to reach the standing one.
        var (fallen, standing) = (Raise(Teams.Blue, 8), Raise(Teams.Blue, 7));
        var minion = EnterMinion(Teams.Red, 4);
        minion.listTowers = [fallen.Node, standing.Node];
        fallen.Node.SetActive(false);
        standing.StopAllRoutines();
        Game.Wait(0.1f);
        Assert.Equal(Me.Node, minion.target);

        // Nine units away the hero is too far to hold the minion's interest.
        Place(Me, XOf(minion) - 9);
        Game.Until(() => standing.HP < standing.HPMax);

        // Until stops at the first loss of health, so exactly one blow has landed.
        Assert.Equal(standing.HPMax - minion.damage, standing.HP);
    }

    [Fact]
    public void MinionsFightOneAnotherForNobodysGainAndTheDeadAreRemoved()
    {
        var (blue, red) = (EnterMinion(Teams.Blue, 14, "minion-ranged"), EnterMinion(Teams.Red, 18));
        Assert.Equal((HealthBar.Friendly, HealthBar.Hostile), (blue.HealthImg.Sprite, red.HealthImg.Sprite));

        Game.Until(() => blue.IsDestroyed, seconds: 40);

        Assert.InRange(red.HP, 1, red.HpBefore - 1);
        Assert.Equal(0, Foe.UserInfo.score + Me.UserInfo.score);
    }

    [Fact]
    public void KillsPayTheHeroWhoMadeThem()
    {
        var (minion, tower) = (EnterMinion(Teams.Red, 12), Raise(Teams.Red, 14));

        // Hurt adds the minion's defence to the loss, which makes its whole health a deadly
        // amount.
        Hurt(minion, minion.HP, Me.OwnerID);
        tower.SendDealDamage("", int.MaxValue, Me.OwnerID);
        // The tower is already down, so this blow must not count as a second kill or push its
        // health below zero.
        tower.SendDealDamage("", 1, Me.OwnerID);

        Assert.Equal((1, 1, minion.EXP + 1000, 0), (Me.UserInfo.killEnemy, Me.UserInfo.killTower, Me.UserInfo.score, tower.HP));
        Game.Wait(1.6f);
        Assert.False(tower.Node.IsActive);
    }

    [Fact]
    public void ATowerShootsOnItsCooldownAlsoAfterARestartAndDropsWhoLeaves()
    {
        var (tower, start) = (Raise(Teams.Red, 4), Time.Elapsed);
        // The tower already runs its AI; a second loop beside the first would add attacks to the
        // count.
        tower.StartAI();

        var attacks = AttacksOver(6, () => tower.startTimeAtk);
        Assert.InRange(attacks[0] - start, 0.99f, 1.55f);
        // With a delay of 1.9, a first attack at 1.2 seconds is followed by others near 3.1 and
        // 5.0; the next falls outside the six seconds.
        Assert.Equal(3, attacks.Count);
        Game.Until(() => Me.HP < Me.HpBefore, seconds: 3);

        // The hero goes to -3 while the tower stays at 4, a gap of 7 against a Range of 6.
        Place(Me, XOf(Me) - 3);
        Game.Wait(1.1f);
        Assert.Null(tower.target);
    }

    [Theory]
    [InlineData("", "Minion Kill Blue Tower ")]
    [InlineData(Tower.AttackerId, "Tower Kill Blue Tower ")]
    [InlineData(FoeId, "Bot0 Kill Blue Tower ")]
    public void ATowerIgnoresNonsenseAndNamesItsDestroyer(string killer, string line)
    {
        var tower = Raise(Teams.Blue, 9);
        // Neither negative damage nor an attack on an unknown id may change the health.
        tower.SendDealDamage("", -500, killer);
        tower.SendAttack("nobody");
        Assert.Equal(tower.HPMax, tower.HP);

        tower.SendDealDamage("", tower.HP, killer);

        Game.Until(line, seconds: 2);
    }

    [Fact]
    public void OnlyTheFirstMainTowerToFallDecidesTheMatch()
    {
        var (blue, red) = (Raise(Teams.Blue, 9, main: true), Raise(Teams.Red, 20, main: true));

        blue.SendDealDamage("", blue.HP, "");
        // The match is decided by now, so this fall neither changes the winner nor counts for the
        // hero.
        red.SendDealDamage("", red.HP, Me.OwnerID);

        Assert.Equal((true, Teams.Red, 0), (GameSave.endGame, Manager.TeamWin, Me.UserInfo.killTower));
    }

    [Fact]
    public void OnlyADirectHitFromTheOtherTeamHarmsATowerAndAShotToAPointPassesIt()
    {
        Tower[] towers = [Raise(Teams.Blue, 22), Raise(Teams.Red, 24), Raise(Teams.Red, 26)];
        Func<SkillAbilities>[] kinds =
        [
            () => new ShootFrontSkill { Speed = 10, bDestroyWhenHit = true, HitNextRadius = 5 },
            () => new SkillToTarget { Speed = 10 },
        ];
        foreach (var (i, kind) in kinds.Index())
        {
            var shot = SkillTemplate.Of($"Test{i}", "fireball", new Vector2(0.2f), kind);
            Templates.Register(shot);
            var lift = Vector3.UnitY * 0.4f;
            // The blue shots fly from 20 towards 30. The first kind passes the blue tower at 22
            // and takes 10 from the red one at 24; the tower at 26 stays whole although it is
            // within HitNextRadius. The second kind has no target and harms none.
            new SkillSpawnData(Teams.Blue, "", Ahead(30) + lift, SkillSpawnData.NoTarget, 10, "").Create(shot, Ahead(20) + lift);
        }

        Game.Wait(1);

        Assert.Equal([1000, 990, 1000], towers.Select(tower => tower.HP));
    }

    private Tower Raise(int team, float distance, bool main = false)
    {
        var tower = new Tower
        {
            Team = team,
            isMainTower = main,
            HP = 1000,
            Atk = 50,
            Range = 6,
            delayAttack = 1.9f,
            skillPrefab = Templates.Get("Skill/minion-ranged-shot"),
            HpImg = new HealthBar(),
            HpTx = new TextRenderer(),
            DieEffect = new Node { ActiveSelf = false },
        };
        Game.World.Spawn(new Node($"tower{nextView}", new NetworkView(nextView++), new BoxCollider(), new Line(), tower)
        {
            LocalPosition = Ahead(distance),
            Children = { new Node("attackPivot") { LocalPosition = new Vector3(-6, 1, 0) } },
        });
        // One step lets the tower come to life in the world before the caller uses it.
        Game.Step();
        return tower;
    }
}
