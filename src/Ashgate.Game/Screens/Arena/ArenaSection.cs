/*
 * Builds the hidden room page and ties its widgets to a PvPmanager. The manager receives the
 * panels, labels and seat lists to work on, while the mode cards, the Leave button and the back
 * action call its JoinRoom and QuitRoom. The ally popup comes first because the waiting room takes
 * its Show, and the manager precedes the cards because their click handlers capture it.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Screens.Arena;

/// <summary>The room screen: the three network modes, their waiting room and the choice of allies.</summary>
public sealed class ArenaSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var page = menu.Add(new Page("ARENA", Sprite.Load(ScreenBackdrops.Arena)) { Name = "rooms", ActiveSelf = false });
        var allies = menu.AddPanelOf(SeleHeroesPanel.Create());
        var modes = page.BodyPane.AddChild(new Row { Name = "modes", Spacing = 20 });
        var room = page.BodyPane.AddChild(new WaitingRoom(allies.Show) { ActiveSelf = false });
        page.Add(new NetworkView(PvPmanager.ViewId));
        // Order matters in these lists: Zip yields blue 1, red 1, blue 2, red 2 and so on, and
        // Skip(1) makes index 0 of the ally buttons belong to seat 2.
        var manager = page.Add(new PvPmanager
        {
            SelectModePanel = modes,
            InRoomPanel = room,
            CloseRoomBtn = room.Leave,
            VsTxt = room.Versus,
            timeSearchTx = room.Clock,
            LoadingScene = menu.Loading,
            listAvatarTeam1 = [.. room.Blue.Select(place => place.Frame)],
            listAvatarTeam2 = [.. room.Red.Select(place => place.Frame)],
            listSlotWait = [.. room.Blue.Zip(room.Red).SelectMany(pair => new[] { pair.First, pair.Second })],
            selHeroTeam1 = [.. room.Blue.Skip(1).Select(place => place.AllyButton)],
            selHeroTeam2 = [.. room.Red.Skip(1).Select(place => place.AllyButton)],
        });

        modes.Children.Add(ModeOffer.All.Select(offer => new ModeCard(offer, () => manager.JoinRoom(offer.Mode))));
        menu.Arena.OnClick = () => page.SetActive(true);
        ScreenBackdrops.WarmOnPoint(page, menu.Arena);
        room.Leave.OnClick = manager.QuitRoom;
        page.OnBack = () =>
        {
            // Back closes the page while the waiting room is hidden; inside the room it quits only
            // if the Leave button is active, and otherwise does nothing.
            if (!room.ActiveSelf)
                page.SetActive(false);
            else if (room.Leave.ActiveSelf)
                manager.QuitRoom();
        };
    }
}
