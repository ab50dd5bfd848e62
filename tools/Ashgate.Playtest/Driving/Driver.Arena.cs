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
