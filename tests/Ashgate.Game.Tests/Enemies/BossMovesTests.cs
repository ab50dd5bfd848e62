/*
 * Plays the boss fight that closes a stage. Both tests fill the boss pool with one code, advance
 * to the last wave and slay the field, upon which the boss enters. One test then provokes the boss
 * until each listed move has landed and kills it to win the stage; the other follows the camera to
 * the boss and back to the hero. MovesThatLand plays a single round of provocation.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Enemy;
using Ashgate.Game.Tests.Battle;

namespace Ashgate.Game.Tests.Enemy;

public sealed class BossMovesTests : StageTest
{
    private const float Near = 2, Far = 5.5f;
    private const int PatienceSteps = 300;

    /// <summary>Each move is a clip, which must hurt a hero who stands still, or bring in another enemy.</summary>
    [Theory]
    [InlineData("kryvan", "attack1 attack2 attack3")]
    [InlineData("bogmaw", "attack1 attack2 attack3")]
    [InlineData("thrag", "attack1 attack2 attack3")]
    [InlineData("spear-knight", "attack1 attack2 attack3")]
    [InlineData("chaos", "attack1 attack2")]
    [InlineData("zorrak", "attack1 attack2")]
    [InlineData("shield-man-boss", "attack1 attack2")]
    [InlineData("morx", "attack1 attack2 attack3")]
    public void EachBossClosesAStageLandsEachOfItsMovesAndDies(string code, string moves)
    {
        OpenWaves(1);
        Manager.FillPool(Manager.listBoss, [code, "1", "1"]);
        AdvanceTo(Wave.Count);
        SlayField();
        Clock.endTimeCountDown();
        var boss = Assert.Single(Manager.enemiesPlaying);
        var plate = BossInfo.instance!;
        Assert.Equal((boss._name, boss.avatar), (plate.txtName.Text, plate.avatar.Sprite));
        Assert.Equal(GameManager.BossMusic, Manager.bgAudio.Clip?.Name);

        var unseen = moves.Split(' ').ToHashSet();
        // Far comes up every third round and the side flips every round, so six rounds cover both
        // distances on both sides. If 60 rounds are not enough, the moves still missing stay in
        // the set and fail the check below.
        for (var round = 0; round < 60 && unseen.Count > 0; round++)
            unseen.ExceptWith(MovesThatLand(boss, round % 3 == 0 ? Far : Near, side: round % 2 == 0 ? 1 : -1));
        Assert.Empty(unseen);

        // A hit costs its damage less defence, so adding the defence takes off half the health and
        // leaves the bar at 0.5.
        boss.hit(boss.HP / 2 + boss.defend, "");
        Assert.Equal(0.5f, plate.HP_fill.Fill, 0.01f);
        Slay(boss);
        Assert.True(Manager.IsWon);
        Game.Until(() => !boss.Node.IsActive, seconds: 8);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(26)]
    public void TheViewShowsABossesEntranceFromEitherEndOfTheFieldAndReturns(float fromLeftDoor)
    {
        OpenWaves(1);
        Manager.FillPool(Manager.listBoss, ["kryvan", "1", "1"]);
        AdvanceTo(Wave.Count);
        Place(Me, Manager.doorLeft.Position.X + fromLeftDoor);
        Game.Wait(1);
        var camera = Manager.camerafollow.Camera;

        SlayField();
        Game.Wait(0.6f);
        Assert.InRange(camera.WorldToViewport(Manager.enemiesPlaying[0].Node.Position).X, 0.2f, 0.8f);

        Game.Wait(1.5f);
        Assert.InRange(camera.WorldToViewport(Me.Node.Position).X, 0.1f, 0.9f);
    }

    /// <summary>Holds the two apart until the boss acts, and watches until it is free again.</summary>
    private HashSet<string> MovesThatLand(Enemies boss, float distance, int side)
    {
        var health = Me.HP;
        Place(Me, new Wave(Wave.Count).Box);
        var post = Me.Node.Position + Vector3.UnitX * (side * distance);
        // The boss is put back on its post at each step, or it would walk out of the wanted
        // distance. The loop ends when canGetHit turns false, which marks an action under way, or
        // when patience runs out.
        for (var step = 0; step < PatienceSteps && boss.canGetHit; step++)
        {
            boss.Node.Position = post;
            Game.Step();
        }

        HashSet<string> landed = [];
        Game.Until(() =>
        {
            // The clip playing at the moment of the loss or arrival is the move that gets the
            // credit. Health is restored and newcomers are slain at each check, so that a later
            // clip is not credited with an earlier one's work.
            if (Me.HP < health || Manager.enemiesPlaying.Count > 1)
                landed.Add(boss.BodyAnimator.CurrentState);
            Manager.enemiesPlaying.FindAll(enemy => enemy != boss).ForEach(Slay);
            Me.HP = health;
            return boss.canGetHit && boss.bCanAction;
        });
        Assert.Equal(Stage.Floor, boss.Node.Position.Y, 0.01f);
        return landed;
    }
}
