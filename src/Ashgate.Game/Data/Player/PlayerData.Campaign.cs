using Ashgate.Game.Data.Stages;

namespace Ashgate.Game.Data.Player;

// Campaign progress and play counters.
public sealed partial class PlayerData
{
    // More than the campaign has: stored records may name later chapters.
    private const int RecordedChapters = 4;
    private const int FirstArenaStage = 5;
    private const int LastArenaStage = 15;
    private const int FirstRatePrompt = 2;
    private const int RatePromptInterval = 5;

    // The spelling is part of the leaderboard entries that are already stored.
    private static readonly string[] DifficultyWords = ["(Easy)", "(Noraml)", "(Hard)"];

    public bool CheckUnlockArena() => RecordedStages().Any(record => record.Stage is >= FirstArenaStage and <= LastArenaStage);

    /// <summary>The furthest stage of the highest difficulty that has any record.</summary>
    public string getLastedLevel() => RecordedStages()
        .Select(record => "Stage " + LevelData.NameOf(record.Chapter, record.Stage) + DifficultyWords[record.Difficulty])
        .LastOrDefault("---");

    public void addTotalKillMons(int value)
    {
        totalKillMons += value;
        save();
    }

    public void addTotalPassLevel(int value)
    {
        totalLevelPassed += value;
        save();
    }

    public void setBestCombo(int value)
    {
        bestCombo = Math.Max(bestCombo, value);
        save();
    }

    public void increaPlayCount()
    {
        playCount++;
        save();
    }

    public bool canShowRate() => playCount == FirstRatePrompt || (playCount != 0 && playCount % RatePromptInterval == 0);

    private static IEnumerable<(int Difficulty, int Chapter, int Stage)> RecordedStages() =>
        from difficulty in Enumerable.Range(0, DifficultyWords.Length)
        from chapter in Enumerable.Range(1, RecordedChapters)
        from stage in Enumerable.Range(1, LevelData.StagesPerChapter)
        where HighScore.getInstance().getRecord(LevelData.NameOf(chapter, stage), difficulty) is not null
        select (difficulty, chapter, stage);
}
