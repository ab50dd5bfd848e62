/*
 * Runs the end of a stage. Create builds the hidden screen, and show, called directly or after a
 * delay, fills it: it reads the old record, credits the loot, opens the view, branches into
 * ShowVictory or ShowDefeat and writes the figures last. The same path serves a skipped stage,
 * where _gameManager is null and the record takes the place of the timer. After a revive show can
 * run again on the same object, so it resets what the last run left.
 */
using Ashgate.Engine.Audio;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Rewards;
using Ashgate.Game.Services;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Battle.Result;

/// <summary>Closes a stage, played or skipped: credits what was collected, awards the stars and offers the ways out.</summary>
public sealed partial class GameResult : Component
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Keyed by the stage name without the difficulty, so a win at any difficulty counts.
    /// </summary>
    private static readonly Dictionary<string, int> StageAchievements = new()
    {
        ["1-5"] = AchievementIds.ClearStageFive,
        ["1-10"] = AchievementIds.ClearStageTen,
    };

    private readonly ResultLayout view;
    private readonly GameManager? _gameManager;
    private readonly AudioSource _audio = new();
    private readonly AudioSource _audioClick = new() { Clip = AudioClip.Load("button-click") };
    private readonly AudioClip audio_victory = AudioClip.Load("music/victory");
    private readonly AudioClip audio_defeat = AudioClip.Load("music/defeat");

    private GameResult(GameManager? gameManager)
    {
        _gameManager = gameManager;
        view = new ResultLayout(this, gameManager);
    }

    private static readonly WorldLocal<GameResult?> InsInWorld = new();

    /// <summary>The screen of the current scene.</summary>
    public static GameResult? ins { get => InsInWorld.Value.Live(); private set => InsInWorld.Value = value; }

    public Widget popup => view;

    /// <summary>The seconds that were left; after a skip, those of the stage's record.</summary>
    public int timeRemaining { get; private set; }

    public int timeRecord { get; private set; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    /// <summary>
    /// Without a timer or a level name it is made from the selection: map 1 and stage 5 give "1-5".
    /// </summary>
    private static string StageName =>
        Timer.ins is not null && GameSave.levelName is { } played ? played : $"{DataHolder.selectedMap}-{DataHolder.selectedlevel}";

    /// <summary>
    /// The battle's own music comes first; the shared player's is the fallback.
    /// </summary>
    private AudioSource? _audioBG => _gameManager?.bgAudio ?? SoundManager.Instance?.bgAudioSource;

    /// <summary>The hidden screen with its gift and level-up popups, to put on a canvas.</summary>
    /// <param name="gameManager">Null outside a stage.</param>
    public static Widget Create(GameManager? gameManager = null)
    {
        var result = new GameResult(gameManager);
        return new Pane
        {
            Components = { result, result._audio, result._audioClick },
            Children = { result.popup, result.view.giftGroup, LevelUpPopup.Create() },
        };
    }

    /// <summary>
    /// 95 seconds give "1: 35".
    /// </summary>
    public static string numToTime(int num) => $"{num / SecondsPerMinute}: {num % SecondsPerMinute}";

    /// <summary>Shows the result after so many seconds of game time, which ends the slow motion.</summary>
    public void showStartCoroutine(bool isWin, float timeDelay) => StartRoutine(ShowAfter(isWin, timeDelay));

    public void show(bool isWin)
    {
        // Read before AwardStars stores a new one: a skip takes its time and stars from it, and a
        // defeat shows its time as the record.
        var record = HighScore.getInstance().getRecord(StageName, DataHolder.difficult);
        timeRecord = record?.time ?? 0;
        // With neither timer nor record both times are 0.
        timeRemaining = Timer.ins?.timeCount ?? timeRecord;
        _gameManager?.setVolumeCharacter(0);
        (canGetGift, can_click) = (true, false);

        // Runs before the outcome is looked at, so loot is kept after a defeat too.
        CreditCollected();
        // Must come before ShowVictory, which adds stars. After a defeat the list stays empty, so
        // the bonus is 0.
        ResetStars();
        view.Open(isWin, StageName, isPlayed: _gameManager is not null);
        PlayJingle(isWin ? audio_victory : audio_defeat);
        if (isWin)
        {
            ShowVictory(record);
        }
        else
        {
            ShowDefeat();
        }

        // Comes after the branch, because AwardStars changes timeRecord and the stars behind
        // goldBonus.
        ShowFigures(isWin);
        if (UIHeroInfo.ins is { } hud)
        {
            Player.setBestCombo(hud.comboMax);
        }
    }

    /// <summary>Announces a rise of the player's level, once.</summary>
    public void checklevelUp()
    {
        if (LevelUpPopup.instance is not { } levelUp)
        {
            return;
        }

        // A battle compares with the level its GameManager holds, a skip with the level the popup
        // last announced.
        var before = _gameManager?.levelHeroBefore ?? levelUp.cacheOldLevel;
        if (before >= Player.level)
        {
            return;
        }

        Log.Info(_gameManager is null ? "Show lvl up 1" : "Show lvl up");
        levelUp.onShow(before, Player.level);
        // Both marks move up to the present level, so the next call finds no rise and returns.
        levelUp.cacheOldLevel = Player.level;
        _gameManager?.levelHeroBefore = Player.level;
    }

    protected override void OnCreated() => ins = this;

    private IEnumerator<Wait> ShowAfter(bool isWin, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Set back before show, so that the waits between the stars are not stretched as well.
        Time.Scale = 1;
        show(isWin);
    }

    private void PlayJingle(AudioClip jingle)
    {
        // The background music makes way first. Both jingles share one source, and the volume is
        // read at each play, so a changed setting counts.
        _audioBG?.Stop();
        (_audio.Clip, _audio.Volume) = (jingle, GameConfig.musicVolume);
        _audio.Play();
    }

    private void ShowVictory(HighScoreLevel? record)
    {
        setColorButtonGift();
        // There is nothing to go on to after the last stage, so the button is hidden.
        view.btnNextWin.SetActive(HasNextStage);
        Player.addTotalPassLevel(1);
        YCloudAnalytic.THIS?.AnalyticLevelPassed(StageName);
        // The difficulty is part of the key, which keeps the scores of one stage apart.
        DataHolder.Instance.pushScore(timeRemaining, $"{StageName}-{DataHolder.difficult}");
        AwardStars(record);
        if (StageAchievements.TryGetValue(StageName, out var achievement))
        {
            Journal.Increment(achievement, 1);
        }
    }

    private void ShowDefeat()
    {
        checklevelUp();
        // Without a battle there is nothing to revive, and the offers stay as they are.
        if (_gameManager is { } battle)
        {
            ShowContinueOffers(battle);
        }

        YCloudAnalytic.THIS?.AnalyticLevelFailed(StageName);
    }

    private void ShowContinueOffers(GameManager battle)
    {
        // The same counter sets the limit and picks the price: at 1, the price shown is
        // rubies_value[1].
        var hasGemOffer = battle.countRuby_playAgain < GameConfig.numPlayAgain_ruby;
        var canPay = hasGemOffer && battle.checkRuby();
        // At the limit no price is looked up, so the index stays below numPlayAgain_ruby and the
        // label keeps its last text.
        if (hasGemOffer)
        {
            view.txtButtonRuby.Text = $"-{battle.rubies_value[battle.countRuby_playAgain]}";
        }

        view.btnWatchVideo.Interactable = battle.countWatchVideo_playAgain < GameConfig.numPlayAgain_video;
        view.btnRuby.Interactable = canPay;
        // The invitation and the replay button take turns, depending on the gem offer alone; the
        // video offer has no say in it.
        view.BtnContinue.SetActive(canPay);
        view.ReplayBtnLose.SetActive(!canPay);
    }

    private void ShowFigures(bool isWin)
    {
        view.txtTime.Text = numToTime(timeRemaining);
        view.txtRecord.Text = numToTime(timeRecord);
        // These are the tallies of the whole stage, including what an earlier result has already
        // credited.
        view.txtGold.CountTo(GameSave.getCoin);
        view.txtRuby.CountTo(GameSave.getRuby);
        view.txtExp.CountTo(GameSave.getExp);
        view.txtBonus.CountTo(goldBonus);
        view.Hero.Show(Player, isWin);
    }
}
