using Ashgate.Game;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Arena;

namespace Ashgate.Playtest.Driving;

// The way into a match, through the room screen.
public partial class Driver
{
    private const float LongestWaitForMatch = 90;

    /// <summary>Signs up and opens the room screen, by default as <see cref="Profile.Contender"/> with the first hero.</summary>
    public void OpenArena(string nickname = "Tester", Profile? profile = null)
    {
        SignUp(nickname, $"{nickname}@example.com");
        OpenMenu((profile ?? Profile.Contender()) with { Name = nickname });
        Click("arena");
    }

    /// <summary>Picks a <see cref="RoomMode"/> on the room screen, and waits until the player has a seat.</summary>
    public void JoinRoom(int mode)
    {
        Click("modes/" + ModeOffer.All.First(offer => offer.Mode == mode).Button);
        Until(() => PvPmanager.Instance is { } screen && screen.listPlayerShow.Contains(Platform.Rooms.UserId));
    }

    /// <summary>
    /// Waits until so many people have a seat. The game's clock stands still meanwhile, or on a busy machine a bot would
    /// get a slow player's seat.
    /// </summary>
    public void AwaitPlayers(int count)
    {
        if (!SpinWait.SpinUntil(AreAllIn, TimeSpan.FromSeconds(LongestWaitForMatch)))
            throw new PlaytestException("The other players did not come to this room.");

        bool AreAllIn()
        {
            Platform.Rooms.Deliver();
            return DataManager.Instance.InfoPlayerTeamList.Count(seat => seat.Online == 1) == count;
        }
    }

    /// <summary>Sits out the waiting room, the countdown and the loading screen.</summary>
    public void UntilBattle() => Until(() => GameManager.Existing is not null, LongestWaitForMatch);

    /// <summary>Clicks a way out of a battle, and gets past the card that may be shown in place of an ad.</summary>
    public void ReturnToMenu(string button)
    {
        Click(button);
        UntilScene(SceneNames.MainMenu);
        if (Platform.Prompts.Current is not null)
            Click("prompt/accept");
        Until(() => CanClick("arena"));
    }
}
