namespace Ashgate.Game.Data.Stages;

/// <summary>The last victory (not the best) on one stage at one difficulty.</summary>
public sealed class HighScoreLevel
{
    public string levelName = "";

    /// <summary>Seconds left on the stage timer.</summary>
    public int time;
    public int numStar;
    public int difficult;

    /// <summary>1 when the time star, or the health star, was earned.</summary>
    public int timeCompleted, HpCompleted;

    public HighScoreLevel()
    {
    }

    public HighScoreLevel(string levelName, int time, int numStar, int difficult, int _timeCompleted, int _HpCompleted)
    {
        this.levelName = levelName;
        this.time = time;
        this.numStar = numStar;
        this.difficult = difficult;
        timeCompleted = _timeCompleted;
        HpCompleted = _HpCompleted;
    }
}
