/*
 * Gathers content problems as messages by trying to load everything and catching the
 * ContentException that a bad item throws. Effects, figures and clip sets each go through
 * ProblemsOf with a check of their own. A check stops at its first fault, so one name yields at
 * most one message per run.
 */
using Ashgate.Engine.Animation.Clips;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Animation;

/// <summary>Every figure, clip set and effect loads, and the bones, poses and effects that they name exist.</summary>
public sealed class MotionCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
    [
        .. ProblemsOf(EffectRecipe.AllNames, name => EffectRecipe.Load(name)),
        .. ProblemsOf(Figure.AllNames, CheckFigure),
        .. ProblemsOf(Content.List(ClipSet.Folder, ".json"), CheckClips),
    ];

    /// <summary>
    /// Names without a problem give null, which OfType drops. Distinct is needed because a broken
    /// base figure fails with the same message for each of its skins.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(IEnumerable<string> names, Action<string> check) =>
        names.Select(name => ProblemOf(name, check)).OfType<string>().Distinct();

    private static string? ProblemOf(string name, Action<string> check)
    {
        try
        {
            check(name);
            return null;
        }
        catch (ContentException exception)
        {
            // Other kinds of exception pass through and end the whole check.
            return exception.Message;
        }
    }

    private static void CheckFigure(string name)
    {
        SvgCheck.Check(Skins.Load(name));
        if (Skeleton.Load(name).Clips is { } clips)
            ClipSet.Load(clips);
    }

    private static void CheckClips(string name)
    {
        var set = ClipSet.Load(name);
        if (set.All.SelectMany(clip => clip.Effects).FirstOrDefault(effect => !EffectRecipe.Exists(effect.Name)) is { } missing)
            throw new ContentException(ClipSet.PathOf(name), null, $"there is no effect \"{missing.Name}\"");

        // An inherited plan may name bones that a figure goes without, but in the set's own file a strange name is a slip.
        var wearers = Figure.AllNames.Where(figure => ProblemOf(figure, name => Skeleton.Load(name)) is null)
            .Select(Skeleton.Load).Where(skeleton => skeleton.Clips == name).ToArray();
        var inherited = ClipSet.ReadFile(name).Extends is { } plan ? BonesOf(ClipSet.Load(plan)) : [];
        // A bone is stray only if all wearers lack it; one figure that has it is enough.
        var stray = BonesOf(set).Except(inherited).FirstOrDefault(bone => wearers.All(skeleton => skeleton.Find(bone) is null));
        // With no wearers, All is true for any bone, so without the length test an unused set
        // would be reported.
        if (wearers.Length > 0 && stray is not null)
            throw new ContentException(ClipSet.PathOf(name), null, $"no figure that uses it has a bone \"{stray}\"");
    }

    private static IEnumerable<string> BonesOf(ClipSet set) => set.All.SelectMany(clip => clip.Bones).Select(target => target.Name);
}
