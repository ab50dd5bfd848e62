/*
 * Works out the stars of a win, pays their bonus and reveals them one by one. ResetStars has to
 * run before AwardStars, which appends to starsShow; numStar and goldBonus follow from the length
 * of that list. The tutorial is separate and keeps its own counter.
 */
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Stages;
using Ashgate.Platform;
using Timer = Ashgate.Game.Battle.Hud.Timer;

namespace Ashgate.Game.Battle.Result;

// The stars: earning them, their bonus, their reveal and the tutorial about them.
public sealed partial class GameResult
{
    public const string TutorialKey = "gameResultTutorial";
    public const int SecondsForStar = 30;
    public const int HealthPercentForStar = 30;

    private const float FirstStarDelay = 1;
    private const float NextStarDelay = 0.5f;

    /// <summary>
    /// Indexed by the number of stars, so two stars pay 150.
    /// </summary>
    private static readonly int[] BonusByStars = [0, 50, 150, 500];

    private static readonly string[] TutorialTexts =
    [
        "If the time left is more 1 minutes , you will get 3 stars.",
        "If the time left is more 30 seconds, you will get 2 star,",
        "and  1 star if le time left is less 30 seconds.",
    ];

    private readonly List<ResultStar> starsShow = [];
    private int icurStar;
    private int countTutorial;

    public int numStar => starsShow.Count;

    public int goldBonus => BonusByStars[numStar];

    /// <summary>Takes one step of the tutorial.</summary>
    public void showTutorial()
    {
        // Steps 0 to 2 show a text, step 3 hides the panel and stores the key, and later steps
        // only hide it.
        var step = countTutorial++;
        view.panelTutorial.SetActive(step < TutorialTexts.Length);
        if (step < TutorialTexts.Length)
        {
            view.txtTutorial.Text = TutorialTexts[step];
        }
        else if (step == TutorialTexts.Length)
        {
            GamePlatform.Current.Settings.SetInt(TutorialKey, 1);
        }
    }

    private void ResetStars()
    {
        starsShow.Clear();
        icurStar = 0;
        Array.ForEach(view.Stars, star => star.Hide());
    }

    /// <summary>A skipped stage has neither timer nor health bar, and keeps the stars of its record.</summary>
    private void AwardStars(HighScoreLevel? record)
    {
        // Exactly 30 seconds still earn the star. With neither timer nor record the comparison
        // with null is false.
        var inTime = Timer.ins is null ? record?.timeCompleted == 1 : timeRemaining >= SecondsForStar;
        var healthy = UIHeroInfo.ins is { } hud ? hud.HPPercent * 100 >= HealthPercentForStar : record?.HpCompleted == 1;
        bool[] earned = [true, inTime, healthy];
        // Matches stars and conditions by position: with too little time but enough health, the
        // first and third stars remain.
        starsShow.AddRange(view.Stars.Where((_, index) => earned[index]));
        StartRoutine(showStars(FirstStarDelay));

        // Needs starsShow filled, since numStar here and goldBonus below count it.
        HighScore.getInstance().setRecord(StageName, timeRemaining, numStar, DataHolder.difficult, inTime ? 1 : 0, healthy ? 1 : 0);
        timeRecord = timeRemaining;
        Player.addGold(goldBonus);
    }

    private IEnumerator<Wait> showStars(float delay)
    {
        // The passed delay holds for the first star only, so three stars appear after 1, 1.5 and 2
        // seconds.
        for (; icurStar < starsShow.Count; delay = NextStarDelay)
        {
            yield return Wait.Seconds(delay);
            // The index is read before the increment: the first star is starsShow[0] and is
            // revealed as number 1.
            starsShow[icurStar].Reveal(++icurStar);
        }
    }
}
