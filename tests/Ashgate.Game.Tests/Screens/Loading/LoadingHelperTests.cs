/*
 * Checks when the loading screen moves on to its target scene: after a leftover room mode, after a
 * time-out, and after the players of a room have reported. The tests set the shared DataManager
 * first, because the helper's decisions depend on it, and then let game time run.
 */
using Ashgate.Game.Screens.Campaign;
using Ashgate.Game.Screens.Loading;

namespace Ashgate.Game.Tests.Screens.Loading;

public sealed class LoadingHelperTests : ProfileTest
{
    [Fact]
    public void A_stale_room_mode_does_not_hold_the_menu_back()
    {
        DataManager.Instance.ModeRoomPlay = RoomMode.Moba;
        Scenes.Load(SceneNames.Loading);

        Game.UntilScene(SceneNames.MainMenu);
        Game.Step();
        Assert.Equal(RoomMode.Campaign, DataManager.Instance.ModeRoomPlay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_time_out_goes_on_without_the_cloud_unless_that_has_answered(bool answered)
    {
        // The screen is not spawned, so the time-out routine is started by hand on DataManager and
        // nothing else of the loading runs.
        var helper = new LoadingScreen(SceneNames.MainMenu).Helper;
        helper.loadedCloud = answered;
        DataManager.Instance.StartRoutine(helper.timeOutCor());

        // Checking at 14 and again at 16 seconds brackets the time-out. With loadedCloud set, the
        // menu must still not have come at 16.
        Game.Wait(14);
        Assert.NotEqual(SceneNames.MainMenu, Scenes.Current);
        Game.Wait(2);
        Assert.Equal(answered, Scenes.Current != SceneNames.MainMenu);
    }

    [Fact]
    public void The_barrier_waits_neither_for_bots_nor_for_leavers_and_counts_no_forged_report()
    {
        CampaignRoom.Create();
        Game.Until(() => Game.Platform.Rooms.InRoom);
        var manager = DataManager.Instance;
        manager.ModeRoomPlay = RoomMode.PvP;
        manager.InfoPlayerTeamList.Add(new() { idUser = "bot", Team = 2, HeroesSel = 1, SkinSel = 1, Level = 1 });
        // Online = 1 marks this entry as present although nobody joined the room under that name;
        // the bot leaves Online at its default.
        manager.InfoPlayerTeamList.Add(new() { idUser = "gone", Team = 2, HeroesSel = 1, SkinSel = 1, Level = 1, Online = 1 });
        var helper = Game.World.Spawn(new LoadingScreen(SceneNames.Battle)).Helper;

        // A report in the name of "gone" must leave the counter at 0, so the 1 at the end has to
        // come from another report.
        helper.View.Call(nameof(LoadingHelper.SendLoadFinished), "gone");
        Assert.Equal(0, helper.icountLoadPlayers);

        Game.UntilScene(SceneNames.Battle);
        Assert.Equal(1, helper.icountLoadPlayers);
    }
}
