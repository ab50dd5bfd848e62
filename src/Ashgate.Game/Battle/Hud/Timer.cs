/*
 * Counts a stage down by one second per tick. Each tick rewrites the text, warns when time is
 * short, and at zero stops the schedule and tells the manager that the stage is lost. While the
 * tutorial is not done, the last seconds also deal heavy blows to the enemies. The flags for the
 * colour and the image are set at the start and cleared by Warn, so each of these changes happens
 * once per countdown.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Audio;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The countdown of a campaign stage, which is lost when it runs out.</summary>
public sealed class Timer : Component
{
    public const int timeStart = 180;

    private const int WarningSeconds = 30;
    private const int TimeOutSeconds = 15;
    private const int SecondsPerMinute = 60;
    private const int FinishingBlow = 100_000;

    private static readonly Color lengthTime = Color.White;
    private static readonly Color shortTime = Theme.Bad;

    /// <summary>The seconds left.</summary>
    public int timeCount = timeStart;

    /// <summary>The warning colour and the time-out image are still to come.</summary>
    private bool setColor, imgTimeOutActive;
    private bool isTicking;

    private static readonly WorldLocal<Timer?> InsInWorld = new();

    public static Timer? ins
    {
        get => InsInWorld.Value.Live();
        private set => InsInWorld.Value = value;
    }

    public required Label txtTime { get; init; }
    public required Animator _animator { get; init; }
    public required Node timeOut { get; init; }
    public required GameManager _gamemanager { get; init; }

    public void startTimeCountDown()
    {
        // Other modes get no countdown from here; the overload with a time does not check the
        // mode.
        if (DataManager.Instance.ModeRoomPlay == RoomMode.Campaign)
            startTimeCountDown(timeStart);
    }

    public void startTimeCountDown(int isTime)
    {
        // Drops an earlier schedule and hides the time-out image, so that a restart does not
        // inherit either.
        endTimeCountDown();
        timeCount = isTime;
        txtTime.Color = lengthTime;
        Show();
        isTicking = setColor = imgTimeOutActive = true;
        Repeat(timeCountDown, 1, 1);
    }

    /// <summary>
    /// Leaves timeCount as it is, so the seconds left can still be read after the stop.
    /// </summary>
    public void endTimeCountDown()
    {
        isTicking = false;
        Unschedule();
        timeOut.SetActive(false);
    }

    public void timeCountDown()
    {
        timeCount--;
        Show();
        if (timeCount <= WarningSeconds)
            Warn();

        // The guided stage cannot be lost by being slow. A death changes the list, hence the copy.
        if (!_gamemanager.tutorialDone && timeCount <= TimeOutSeconds)
        {
            foreach (var enemy in _gamemanager.enemiesPlaying.ToArray())
                enemy.hit(FinishingBlow, "");
        }

        // If the blows above led to endTimeCountDown within this same tick, isTicking is already
        // false and the stage is not lost as well.
        if (timeCount <= 0 && isTicking)
        {
            endTimeCountDown();
            _gamemanager.gameLose();
        }
    }

    protected override void OnCreated()
    {
        ins = this;
        timeOut.SetActive(false);
        Show();
    }

    /// <summary>
    /// Counting from 180, the sound plays at 30 as the text changes colour, from 29 to 16 only the
    /// beat runs, and from 15 on the sound comes with each tick.
    /// </summary>
    private void Warn()
    {
        _animator.Restart("beat");
        // Reads setColor before it is cleared below; in the other order the sound at 30 would be
        // missed.
        if (setColor || timeCount <= TimeOutSeconds)
            _gamemanager.playAudio(AudioClip.Load("time-warning"));

        if (setColor)
            (setColor, txtTime.Color) = (false, shortTime);

        if (imgTimeOutActive && timeCount <= TimeOutSeconds)
        {
            imgTimeOutActive = false;
            timeOut.SetActive(true);
        }
    }

    private void Show()
    {
        // 180 becomes "3: 0" and 65 becomes "1: 5".
        var (minute, seconds) = Math.DivRem(timeCount, SecondsPerMinute);
        txtTime.Text = $"{minute}: {seconds}";
    }
}
