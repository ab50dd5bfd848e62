namespace Ashgate.Game.Data.Stages;

/// <summary>The saved form of the campaign records, in the order in which they were first won.</summary>
public sealed class HighScoreData
{
    public List<HighScoreLevel> listHighScore = [];
}
