/*
 * Holds a chapter's stage buttons and works out, from the saved records, which stages are open.
 * Records are read at the difficulty selected at that moment, so setUI must run again after it
 * changes.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Stages;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>The stages of one chapter on the map.</summary>
public sealed partial class Chapter(int number)
{
    private static Sprite lightLineSprite => Sprite.Load("menu/trim#footstep");
    private static Sprite darkLineSprite => Sprite.Load("menu/trim#footstep-dark");

    public List<Level> levels { get; } = [];

    public string chapterName { get; } = $"{number}";

    /// <summary>Shows what is won, open and locked at the current difficulty.</summary>
    public void setUI()
    {
        // The last stage of the chapter before decides whether this chapter's first stage is
        // reached. Stage 1 of chapter 1 has no predecessor and always counts as reached.
        var previous = number > 1 ? RecordOf(number - 1, LevelData.StagesPerChapter) : null;
        foreach (var (index, level) in levels.Index())
        {
            var record = RecordOf(number, index + 1);
            level.setUI(record, reached: previous is { numStar: > 0 } || (chapterName, index) == ("1", 0));
            previous = record;
        }
    }

    private static HighScoreLevel? RecordOf(int chapter, int stage) =>
        HighScore.getInstance().getRecord(LevelData.NameOf(chapter, stage), DataHolder.difficult);
}
