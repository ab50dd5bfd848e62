/*
 * Checks the rules of a Moba match one at a time: its end, levels and skills, towers and rebirth,
 * and what is heard from afar. Each test opens a match, brings about the situation directly
 * through experience, position, health or damage, and then lets the game run until the effect
 * shows. TowersOf gives the towers in list order, on which the tests rely for the first and the
 * main one.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Heroes;
using Ashgate.Game.Tests.Heroes;

namespace Ashgate.Game.Tests.Battle;

/// <summary>Moba on its own lane.</summary>
public sealed class MobaTests : HeroTest
{
    private static PlayerData Player => DataHolder.Instance.playerData;

    [Theory]
    [InlineData(Teams.Red, "VICTORY", 1, 0, 260)]
    [InlineData(Teams.Blue, "DEFEAT", 0, 1, 0)]
    public void AMainTowerEndsTheMatchOnceAndTheResultOutlivesACrash(int fallen, string verdict, int wins, int losses, int score)
    {
        OpenMatch(RoomMode.Moba, new() { Prepare = holder => holder.playerData.MobaScore = 60 });
        // Experience and a death come first, so that a skill choice and a rebirth countdown could
        // still be open when the match ends; neither may stay on screen.
        Me.addExp(1500);
        Kill(Me);

        // Both main towers fall in turn, each struck from the opposing side. Only the first may
        // decide the match.
        foreach (var team in new[] { fallen, Teams.Against(fallen) })
            TowersOf(team)[^1].SendDealDamage("", int.MaxValue, team == Teams.Red ? Me.OwnerID : FoeId);
        Game.Until(verdict);
        Assert.False(Game.Shows("rebirth") || Game.Shows("skill-choice"));
        Game.Until(() => Game.Shows("match-result"));
        Assert.StartsWith(wins == 1 ? "1 Tester" : "1 Bot0", Game.TextOf("match-result").Replace(verdict, "").Trim());
        // The camera comes to rest at the tower that decided the match, not at the one felled
        // after it.
        Assert.Equal(TowersOf(fallen)[^1].Node.Position.X, Manager.camerafollow.Node.Position.X, tolerance: 0.1f);

        Game.Restart(crash: true);
        PersistentNodes.Build();
        // A win gives 60 + 200 = 260, while a loss of 100 stops at zero.
        Assert.Equal((wins, losses, score), (Player.WinMoba, Player.LoseMoba, Player.MobaScore));
    }

    [Fact]
    public void LevelsOpenTheSkillsWhichTheKeysChooseAndRaise()
    {
        OpenMatch(RoomMode.Moba);
        var seat = Me.UserInfo;
        // This is exactly the step from level 1 to 2, which activates the button at index 1 and
        // leaves no point to spend.
        Me.addExp(Player.getNextLevelExp(1, 1));
        Assert.Equal((2, 0, true), (seat.Level, Me.PointLvLUp, Manager.btnTimeCountDowns[1].isActive));

        Me.addExp(Player.getNextLevelExp(1, 2) + Player.getNextLevelExp(1, 3));
        Game.Step();
        // Skill 3 cannot be raised until X and Enter have settled which skill fills its place.
        Assert.False(Game.Shows("level-skill3"));
        Game.Press(Key.X);
        Game.Press(Key.Enter);
        // Two levels pay for two raises, one by D3 and one by D1, so the second D1 must have no
        // effect.
        Array.ForEach([Key.D3, Key.D1, Key.D1], key => Game.Press(key));

        Assert.Equal((4, 2, 2, 0), (seat.idxSelSkill3, seat.levelSkill4, seat.levelSkill1, Me.PointLvLUp));
        Game.Press(Key.O);
        Game.Until(() => Me.State == Hero.eState.skill4, seconds: 1);
    }

    [Fact]
    public void ATowerKillsAnIntruderWhoIsRebornAtTheSpringWhichHeals()
    {
        OpenMatch(RoomMode.Moba);
        var home = XOf(Me);
        Place(Me, TowersOf(Teams.Red)[0].Node.Position.X - 5);
        // With one health point left, the first hit from the tower kills.
        Me.HP = 1;

        Game.Until("Tower Kill Tester", seconds: 3);
        Assert.Equal(("Reborn in : \n 9s", "1"), (Game.TextOf("rebirth"), Game.TextOf("red-score")));
        Game.Until(() => !Me.isDie, seconds: 10.1f);
        Game.Step(2);
        Assert.Equal((home, false), (XOf(Me), Game.Shows("rebirth")));

        Me.HP = 100;
        Game.Wait(1);
        // The spring restores about 170 to 200 health in a second, starting from 100.
        Assert.InRange(Me.HP, 270, 300);
    }

    [Fact]
    public void AFightFarDownTheLaneIsNeitherHeardNorFelt()
    {
        OpenMatch(RoomMode.Moba);
        // Six minions near the middle of the lane mean that a fight is about to start. Listening
        // begins only now, so earlier sounds do not count.
        Game.Until(() => Game.World.FindAll<Enemies>().Count(minion => MathF.Abs(minion.Node.Position.X) < 20) == 6, seconds: 40);
        List<string> heard = [];
        Game.World.Get<AudioSystem>().Started += (clip, _) => heard.Add(clip.Name);

        // A death proves that a fight took place, without which the silence would prove nothing.
        Game.Until(() => Game.World.FindAll<Enemies>().Any(minion => minion.isDie));

        Assert.Empty(heard);
        Assert.DoesNotContain(Manager.Field.Shaker.CurrentState, new[] { CameraShakes.Light, CameraShakes.Heavy });
    }

    private static List<Tower> TowersOf(int team) =>
        (team == Teams.Blue ? Manager.MinionSpawn!.BlueTowers : Manager.MinionSpawn!.RedTowers)
            .ConvertAll(node => node.Require<Tower>());
}
