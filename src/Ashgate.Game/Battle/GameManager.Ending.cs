/*
 * Decides how a campaign stage ends and how a lost one is taken up again. gameVictory and gameLose
 * each give way to an earlier result, then share EndStage, which stops the clock and music, slows
 * time and brings up the result. From a defeat, watchVideo or continueRuby leads to continuePlay,
 * which clears the end flag and can go straight on to a victory. IsWon and GameSave.endGame
 * together tell the states apart.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Services;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Battle;

// Victory, defeat and revival in the campaign.
public sealed partial class GameManager
{
    private const float VictoryTimeScale = 0.5f;
    private const float VictorySeconds = 3;
    private const float DefeatTimeScale = 0.3f;
    private const float DefeatSeconds = 2;
    private const int RevivalSeconds = 120;

    /// <summary>The price in gems of the first, second and third revival.</summary>
    public readonly int[] rubies_value = [30, 60, 150];
    public int countWatchVideo_playAgain, countRuby_playAgain;

    public bool IsWon { get; private set; }

    /// <summary>A stage has one result at a time.</summary>
    private bool HasResult => IsWon || GameSave.endGame;

    /// <summary>
    /// The end flag alone is not enough, as LockAfterVictory sets it after a victory too.
    /// </summary>
    private bool IsLost => GameSave.endGame && !IsWon;

    public void gameVictory()
    {
        if (HasResult)
            return;

        Log.Info("End mission");
        // Set before EndStage, which passes it on to the result screen. It also blocks a defeat
        // during the three seconds before endGame is set.
        IsWon = true;
        pointAnimator.Play("point4");
        WaveTx.Text = "FINISH";
        BossInfoObj.SetActive(false);
        mapTurnObj.SetActive(true);
        Hud.Banner.Announce("STAGE CLEAR");
        playAudio(AudioClip.Load("wave-clear"));
        Schedule(LockAfterVictory, VictorySeconds);
        EndStage(VictoryTimeScale, VictorySeconds);
    }

    public void gameLose()
    {
        if (HasResult)
            return;

        Log.Info("lose ");
        GameSave.endGame = true;
        foreach (var enemy in enemiesPlaying)
            enemy.stopAudio();
        EndStage(DefeatTimeScale, DefeatSeconds);
    }

    /// <summary>Whether a gem revival is left and the player can pay it.</summary>
    public bool checkRuby() =>
        countRuby_playAgain < GameConfig.numPlayAgain_ruby && Player.CanAfford(Currency.Ruby, rubies_value[countRuby_playAgain]);

    public void watchVideo()
    {
        playAudioClick();
        // The count goes up in ReviveForVideo and not here, so an advert that never reaches that
        // callback uses up no revival.
        if (IsLost && countWatchVideo_playAgain < GameConfig.numPlayAgain_video)
            VideoAds.videoAds.showRewardedAd(ReviveForVideo, SayNoVideo);

        static void SayNoVideo() => NotificationPopup.instance?.onShow(TextContent.videoNotReady);
    }

    public void continueRuby()
    {
        playAudioClick();
        if (!IsLost || countRuby_playAgain >= GameConfig.numPlayAgain_ruby)
            return;

        if (!Payment.Try(Currency.Ruby, rubies_value[countRuby_playAgain], static () => Log.Info(" not enought gem ")))
            return;

        // Raised only after the payment, which needs the old count to find its price.
        countRuby_playAgain++;
        continuePlay();
        YCloudAnalytic.THIS?.AnalyticBuyContinueGame(GameSave.levelName);
    }

    public void continuePlay()
    {
        GameResult.ins?.popup.SetActive(false);
        // Must come before the check at the end of the method, since gameVictory does nothing
        // while this flag is set.
        GameSave.endGame = false;
        hero.ReBorn(0);
        Timer.ins?.startTimeCountDown(RevivalSeconds);
        if (HasTimedEntries)
            RestartTimedEntries(FastEntrySeconds);

        setVolumeCharacter(GameConfig.soundVolume);
        PlayStageMusic();
        playAudio(AudioClip.Load("revive"));
        foreach (var enemy in enemiesPlaying)
            enemy.Live()?.resetObj();

        // The last enemy may have fallen just after the hero.
        if (IsStageCleared)
            gameVictory();
    }

    private void LockAfterVictory()
    {
        GameSave.endGame = true;
        hero.win();
    }

    private void ReviveForVideo()
    {
        countWatchVideo_playAgain++;
        continuePlay();
        YCloudAnalytic.THIS?.AnalyticWatchVidContinueGame(GameSave.levelName);
        Journal.Increment(AchievementIds.WatchVideo, 1);
    }

    /// <summary>
    /// Runs once per result, so a stage lost, revived and then won submits the score twice.
    /// </summary>
    private void EndStage(float timeScale, float resultDelay)
    {
        Timer.ins?.endTimeCountDown();
        Time.Scale = timeScale;
        bgAudio.Stop();
        GameResult.ins?.showStartCoroutine(IsWon, resultDelay);
        if (CloudDB.IsLoggin)
            CloudDB.Instance.SubmitCampaignScore();
    }
}
