/*
 * Leads a campaign stage through its waves and bosses. startGame advances numGame, shuts the doors
 * and splits the wave's hidden enemies into four shares; the activeEnemy routine brings in the
 * timed ones, and checkGame, called for each death, brings in the rest through Refill. BringIn
 * moves enemies from the waiting list to enemiesPlaying, and those two lists decide when a wave or
 * the stage is over. Between waves EndWave opens the way, and numGame keeps the finished wave's
 * number until startGame runs again.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Audio;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy;
using Ashgate.Game.Screens.Popups;
using Ashgate.Platform;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Battle;

// The campaign's three waves and its bosses.
public sealed partial class GameManager
{
    private const float FastEntrySeconds = 1;
    private const float SlowEntrySeconds = 3;
    private const float SlowShare = 0.35f;
    private const float WarningSeconds = 3;

    /// <summary>The view shows a boss's door until its roar is over, and is back before its first decision.</summary>
    private const float EntranceSeconds = 1.4f;
    private const float GuidedEndSeconds = 2;

    private static readonly WorldLocal<int> NumGameInWorld = new();

    /// <summary>The running wave, from 1; 0 before the first.</summary>
    public static int numGame { get => NumGameInWorld.Value; set => NumGameInWorld.Value = value; }

    public readonly List<Enemies> enemiesPlaying = [];

    /// <summary>The shares of the wave that enter every second, every three, one for each death, and on an empty field.</summary>
    public int num_1s, num_2s, num_die, num_dieAll;

    /// <summary>Set from the last wave on, which is when falling hazards may come.</summary>
    public bool isAutoFire;

    private Routine timedEntries;

    public Node doorLeft => Field.LeftDoor;
    public Node doorRight => Field.RightDoor;
    public Node boxGameStart => Field.WaveBox;
    public Node hand => Hud.Pointer;
    public Node mapTurnObj => Hud.Waves;
    public Node BossInfoObj => Hud.BossPlate;
    public Node warningBoss => Hud.BossWarning;

    private CameraFollow cam => Field.Camera;

    private Animator pointAnimator => Hud.Waves.Points;
    private Label WaveTx => Hud.Waves.Caption;
    private static AudioClip ui_start => AudioClip.Load("wave-start");

    /// <summary>The enemies that the running wave still holds back; null outside the waves.</summary>
    private List<Enemies>? Waiting => numGame is >= 1 and <= Wave.Count ? WaveLists[numGame - 1] : null;

    private bool HasTimedEntries => num_1s > 0 || num_2s > 0;

    /// <summary>
    /// Already true in the second wave if the third list and the boss list are empty, so a shorter
    /// stage can be won there. Before the first wave Waiting is null, which does not match the
    /// empty pattern.
    /// </summary>
    private bool IsStageCleared =>
        numGame >= Wave.Count - 1 && Waiting is [] && enemiesPlaying.Count + enemiesTurn3.Count + listBoss.Count == 0;

    public void startGame()
    {
        numGame++;
        hand.SetActive(false);
        if (Waiting is not { } waiting)
            return;

        playAudio(ui_start);
        CloseDoors(new Wave(numGame));
        Hud.Banner.Announce(WaveTx.Text);
        isAutoFire = numGame == Wave.Count;
        if (isAutoFire)
            StartHazards();

        // Twenty enemies split into 10 for every second, (int)(10 * 0.35) = 3 for every three
        // seconds, 3 for single deaths, and the remaining 4 for an empty field. The last share
        // takes up what rounding drops, so the four add up to the wave.
        num_1s = waiting.Count / 2;
        num_2s = num_die = (int)((waiting.Count - num_1s) * SlowShare);
        num_dieAll = waiting.Count - num_1s - num_2s - num_die;
        RestartTimedEntries(0);
    }

    /// <summary>Does the bookkeeping of an enemy's death.</summary>
    public void checkGame(Enemies obj)
    {
        // Must come first, because the checks below count the enemies still on the field.
        enemiesPlaying.Remove(obj);
        playCamAnimation(0, obj.isBoss ? CameraShakes.Heavy : CameraShakes.Light);
        if (numGame < Wave.Count && Waiting is [] && enemiesPlaying.Count == 0)
            EndWave();
        if (IsStageCleared)
            gameVictory();

        RollGem(obj.Node.Position.X);
        if (Waiting is { } waiting)
            Refill(waiting);
    }

    private void CloseDoors(Wave wave)
    {
        (doorLeft.Position, doorRight.Position) = (new Vector3(wave.LeftDoor, 0, 0), new Vector3(wave.RightDoor, 0, 0));
        // Moves the camera's left limit up to the new wave; EndWave has moved the right one when
        // the wave before ended.
        cam.zoneLeft = wave.ZoneLeft;
        WaveTx.Text = $"WAVE {wave.Number}/{Wave.Count}";
        pointAnimator.Play($"point{wave.Number}");
        ShowDoors(true);
    }

    /// <summary>The doors stand while a wave is fought, and the box between the waves.</summary>
    private void ShowDoors(bool shown)
    {
        doorLeft.SetActive(shown);
        doorRight.SetActive(shown);
        boxGameStart.SetActive(!shown);
    }

    private void EndWave()
    {
        playAudio(AudioClip.Load("wave-clear"));
        // The guided stage ends with its first wave: no box is set out for a second, and
        // delayTutorialDone leads to a fresh battle scene.
        if (!tutorialDone && numGame == 1)
        {
            GamePlatform.Current.Settings.SetInt(TutorialGamePlay.SeenKey, 1);
            Timer.ins?.endTimeCountDown();
            StartRoutine(delayTutorialDone());
            return;
        }

        var next = new Wave(numGame + 1);
        Field.CrumbleDoors();
        boxGameStart.Position = new Vector3(next.Box, 0, 0);
        ShowDoors(false);
        hand.SetActive(true);
        cam.zoneRight = next.ZoneRight;
    }

    private void RestartTimedEntries(float delay)
    {
        // Two routines running at once would spend the same shares twice as fast.
        timedEntries.Stop();
        timedEntries = StartRoutine(activeEnemy(delay));
    }

    private IEnumerator<Wait> activeEnemy(float time)
    {
        while (!GameSave.endGame)
        {
            yield return Wait.Seconds(time);
            // Looked up again after each wait, since deaths may have emptied the list meanwhile.
            if (Waiting is not { Count: > 0 } waiting)
                yield break;

            // On a full field nobody enters and no share is spent; the routine tries again after
            // the next wait. The first pass brings in an enemy even if both timed shares are 0, as
            // in a wave of one; num_2s then drops to -1, which HasTimedEntries reads as used up.
            if (enemiesPlaying.Count < GameConfig.maxEnemiesPlaying)
            {
                BringIn(waiting, 1);
                (num_1s > 0 ? ref num_1s : ref num_2s)--;
            }

            if (!HasTimedEntries)
                yield break;
            time = num_1s > 0 ? FastEntrySeconds : SlowEntrySeconds;
        }
    }

    /// <summary>
    /// Runs after each death. While others still fight, one enemy may replace the dead one. On an
    /// empty field the whole num_dieAll share enters once; after that the timed routine is left to
    /// carry on, or, if its shares are spent, everyone left comes in.
    /// </summary>
    private void Refill(List<Enemies> waiting)
    {
        if (enemiesPlaying.Count > 0)
        {
            if (num_die > 0 && enemiesPlaying.Count < GameConfig.maxEnemiesPlaying)
            {
                BringIn(waiting, 1);
                num_die--;
            }
        }
        else if (waiting.Count == 0)
        {
            // Bosses wait until the last wave's list and the field are both empty.
            if (numGame == Wave.Count && listBoss.Count > 0)
                BringInBosses();
        }
        else if (num_dieAll > 0)
        {
            BringIn(waiting, num_dieAll);
            num_dieAll = 0;
        }
        else if (!HasTimedEntries)
        {
            // On an empty field no further death would ever call the one-per-death share.
            BringIn(waiting, waiting.Count);
            num_die = 0;
        }
    }

    private void BringInBosses()
    {
        StartRoutine(warningCotrol());
        if (!isHeroDyingOut)
            PlayMusic(_audioBossComing);
        // Half of the bosses enter, rounded up, and the next death that empties the field calls
        // the rest: three come as 2, then 1.
        BringIn(listBoss, (listBoss.Count + 1) / 2);
        // BringIn appends, so the last entry is a boss that has just come in; the caller has
        // checked that there is one.
        cam.Glance(enemiesPlaying[^1].Node.Position.X, EntranceSeconds);
    }

    private void BringIn(List<Enemies> waiting, int count)
    {
        for (; count > 0 && waiting.Count > 0; count--)
        {
            var door = Rng.Range(0, 2) == 0 ? doorLeft : doorRight;
            var enemy = Rng.Pick(waiting);
            // Placed at its door before it is shown, for the pool made it at the origin.
            enemy.Node.Position = new Vector3(door.Position.X, enemy.posYBefore, 0);
            enemy.Node.SetActive(true);
            enemy.resetObjStart();
            enemiesPlaying.Add(enemy);
            waiting.Remove(enemy);
            Props.Flare(door);
        }
    }

    private IEnumerator<Wait> warningCotrol()
    {
        playAudio(AudioClip.Load("boss-warning"));
        camAni(0);
        warningBoss.SetActive(true);
        yield return Wait.Seconds(WarningSeconds);
        warningBoss.SetActive(false);
    }

    private IEnumerator<Wait> delayTutorialDone()
    {
        Time.Scale = VictoryTimeScale;
        yield return Wait.Seconds(GuidedEndSeconds);
        // Normal speed returns before the popup, whose callback loads the battle scene again.
        Time.Scale = 1;
        NotificationPopup.instance?.onShow("Very well , let start the real fight now !", () => loadScene(SceneNames.Battle));
    }
}
