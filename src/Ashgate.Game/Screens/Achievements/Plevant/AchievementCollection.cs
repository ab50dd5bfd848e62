/*
 * Reads the achievement definitions from the main table if that file exists, or else from the demo
 * table, which therefore needs the same JSON shape.
 */
namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The definition table of the achievements.</summary>
public sealed class AchievementCollection
{
    public const string File = "tables/JSON/Achievements.json";

    private const string FallbackFile = "tables/JSON/Demo-Achievements.json";

    public List<Achievement> AchievementList = [];

    public static AchievementCollection Load() =>
        Content.ReadJson<AchievementCollection>(Content.Exists(File) ? File : FallbackFile);
}
