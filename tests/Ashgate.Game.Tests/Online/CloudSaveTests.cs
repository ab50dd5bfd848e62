/*
 * Checks which copy of a profile wins, the local or the cloud one, when a player changes device,
 * crashes or loses the server. Progress changes several tables at once, Snapshot turns them into
 * text to compare, and SignInOn quits the running device, signs in on the named data folder and
 * loads. A snapshot must be taken before such a switch, because the shared shortcuts read the new
 * device's state afterwards.
 */
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Tests.Online;

public sealed class CloudSaveTests : CloudTest
{
    private const string OtherDevice = "other";

    [Fact]
    public void A_profile_comes_back_whole_in_another_data_folder()
    {
        PlayAsNewPlayer();
        Player.setName("Ásh \"the\" <first>");
        Progress("1-2");
        Player.HeroIDSel = 3;
        Holder.ChangeDataHero(2);
        Holder.skillData.skillSaves[1].level = 4;
        Cloud.SaveSKillData();
        Holder.tutorialData.setTutorial(Holder.tutorialData.tutorials[0].type, 1);
        var before = Snapshot();

        SignInOn(OtherDevice);

        Assert.Equal(before, Snapshot());
        Assert.Equal(1, Player.Status);
    }

    [Fact]
    public void A_crash_does_not_roll_back_to_the_copy_that_this_device_wrote_or_read()
    {
        PlayAsNewPlayer();
        // Email is also the first device's folder name, so this reopens that device.
        SignInOn(Email);
        foreach (var stage in (string[])["1-2", "1-3"])
        {
            Progress(stage);
            var before = Snapshot();

            Crash();
            Play();

            Assert.Equal(before, Snapshot());
        }
    }

    [Fact]
    public void A_copy_changed_on_another_device_wins_and_survives_a_crash()
    {
        PlayAsNewPlayer();
        SignInOn(OtherDevice);
        Progress("1-2");
        var there = Snapshot();

        SignInOn(Email);
        Assert.Equal(there, Snapshot());

        Crash();
        Play();
        Assert.Equal(there, Snapshot());
    }

    [Fact]
    public async Task Progress_made_while_the_writes_fail_is_not_rolled_back()
    {
        PlayAsNewPlayer();
        Game.World.SetPaused(true);
        Game.Step(2);
        var older = TableJson.Write(Player);
        await StopServerAsync();
        for (var pause = 0; pause < 40; pause++)
        {
            Player.addGold(1);
            Cloud.UpdateUser(Player.IDUser, false);
        }

        Crash();
        // Puts the older text where a cloud read would leave it. The local profile, 1000 plus the
        // 40 single coins, must win over it.
        DataManager.Instance.jsonPlayer = older;
        PersistentNodes.LoadProfile();

        Assert.Equal(1040, Player.gold);
    }

    [Fact]
    public void Pausing_and_quitting_before_the_tables_are_loaded_push_nothing()
    {
        PlayAsNewPlayer();
        Progress("1-2");
        var before = Snapshot();

        Launch(OtherDevice);
        SignIn();
        // Play has not run, so this device still lacks the account's tables when it pauses, and
        // again when SignInOn quits it.
        Game.World.SetPaused(true);
        SignInOn(OtherDevice);

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_failed_read_is_reported_and_the_cloud_copy_is_not_overwritten()
    {
        PlayAsNewPlayer();
        Progress("1-2");
        var before = Snapshot();
        var id = Player.IDUser;

        Launch(OtherDevice);
        // The read comes before the sign-in and fails, so the profile loaded below is a new
        // player's with 1000 gold, not the 1500 on the server.
        Assert.False(Await<bool>(done => Cloud.StartRoutine(Cloud.LoadMyUser(id, () => done(true), () => done(false)))));
        SignIn();
        PersistentNodes.LoadProfile();
        Game.Step(4);
        Assert.Equal(1000, Player.gold);

        // A fresh folder has no local tables, so what it shows comes from the server.
        SignInOn("third");
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Another_account_signing_in_gets_its_own_tables()
    {
        PlayAsNewPlayer();
        Progress("1-2");
        var first = Snapshot();
        PlayAsNewPlayer("second@example.com");

        // Signs in to the first account while the second one's tables are still in memory; the
        // pause must not send those to it.
        SignIn();
        Game.World.SetPaused(true);
        Play();

        Assert.Equal(first, Snapshot());
    }

    private static void Progress(string stage)
    {
        Player.addGold(500);
        Holder.inventory.pickUpAItem(ItemFactory.makeAResItem(0, 30));
        HighScore.getInstance().setRecord(stage, 60, 3, 0, 1, 1);
        Journal.Increment(AchievementIds.CraftManyItems, 1);
        Journal.Save();
    }

    private static string[] Snapshot() =>
    [
        $"{Player.name} {Player.gold} {Player.HeroIDSel} {Journal.GetAchievementValue(AchievementIds.CraftManyItems)}",
        .. new object[] { Holder.inventory, HighScore.data!, Holder.tutorialData, Holder.skillData }.Select(TableJson.Write),
    ];

    private void SignInOn(string device)
    {
        Launch(device);
        Assert.Equal("done", SignIn());
        Play();
    }
}
