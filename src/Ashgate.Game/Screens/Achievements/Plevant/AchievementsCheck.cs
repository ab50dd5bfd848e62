/*
 * Examines the achievement definitions and returns one message per problem, each prefixed with the
 * content file's name. It reads the collection afresh through AchievementCollection.Load, not from
 * Journal's registry.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Checks that every counted id has one achievement, and that the pictures exist.</summary>
public sealed class AchievementsCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var all = AchievementCollection.Load().AchievementList;
        // A count of 0 and a count of 2 are both reported, because the journal's lookup by id
        // stops at the first match.
        var ids = Enumerable.Range(1, AchievementIds.Last)
            .Where(id => all.Count(entry => entry.id == id) != 1)
            .Select(id => $"the id {id} must come exactly once");
        var targets = all.Where(entry => entry.neededValue < 1).Select(entry => $"\"{entry.title}\" has no target");
        var pictures = all.SelectMany(PicturesOf)
            .Where(path => !Sprite.Exists(path))
            .Select(path => $"there is no picture \"{path}\"");
        return ids.Concat(targets).Concat(pictures).Select(problem => $"content/{AchievementCollection.File}: {problem}");
    }

    /// <summary>
    /// A reward without a picture has an empty path and is skipped; the main icon is added after
    /// that filter, so it is checked even when empty.
    /// </summary>
    private static IEnumerable<string> PicturesOf(Achievement entry) =>
        new[] { entry.iconGoldPath, entry.iconGemPath, entry.iconItemPath }.Where(path => path.Length > 0).Append(entry.iconPath);
}
