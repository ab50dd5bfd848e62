using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Services;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Battle;

// The ways out of the scene.
public sealed partial class GameManager
{
    private const int PvPLeavingPenalty = 100;
    private const int MobaLeavingPenalty = 200;

    private bool isLeaving;

    private LoadingCover loadFake => Hud.Cover;

    /// <summary>
    /// Leaving an undecided PvP or Moba match counts as a loss, and can take the score below 0. The pause after a round that
    /// decides nothing but the round is no way out of it.
    /// </summary>
    public void loadSceneHome()
    {
        if (DecidedWinner == 0 && !isLeaving && Mode is (RoomMode.PvP or RoomMode.Moba))
        {
            if (Mode == RoomMode.PvP)
                (Player.LosePvP, Player.PvPScore) = (Player.LosePvP + 1, Player.PvPScore - PvPLeavingPenalty);
            else
                (Player.LoseMoba, Player.MobaScore) = (Player.LoseMoba + 1, Player.MobaScore - MobaLeavingPenalty);
            Player.save();
        }

        loadScene(SceneNames.MainMenu);
    }

    public void loadScene(string sceneName)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        matchWinner = DecidedWinner;
        RecordDecidedResult();
        StopAllRoutines();
        Timer.ins?.endTimeCountDown();
        foreach (var enemy in WaveLists.SelectMany(wave => wave).Concat(enemiesPlaying))
            enemy.Node.SetActive(false);
        EnemiesPooling.instance?.disableAll();
        playAudioClick();

        loadFake.Follow(Scenes.LoadInBackground(sceneName), showsTip: tutorialDone);
        Time.Scale = 1;
        if (tutorialDone)
        {
            DataHolder.Instance.willShow3Ruby = true;
            AdsController.Instance.showAds();
        }
    }

    /// <summary>A lost connection ends the match without a penalty.</summary>
    protected override void OnDisconnected(string reason)
    {
        if (Mode == RoomMode.Campaign || isMatchOver || isLeaving)
            return;

        roundEnd.Stop();
        isMatchOver = GameSave.endGame = true;
        NotificationPopup.instance?.onShow(reason, () => loadScene(SceneNames.MainMenu));
    }
}
