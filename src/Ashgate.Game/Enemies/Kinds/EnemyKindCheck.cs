/*
 * Loads each enemy kind by its code and yields one line of text per problem, prefixed with the
 * path of the kind's data. ProblemsOf gathers the lookups by name, and ClipProblemsOf builds the
 * kind's figure to look into its animation clips. Both hand their names to Missing, which reports
 * those that fail a given test.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data.Fighters;

namespace Ashgate.Game.Enemy.Kinds;

/// <summary>Every kind has stats, what it names exists, and the clips that hold an enemy let it go again.</summary>
public sealed class EnemyKindCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => EnemyKind.AllCodes
        .SelectMany(code => ProblemsOf(code, EnemyKind.Load(code)).Select(problem => $"{EnemyKind.PathOf(code)}: {problem}"));

    private static IEnumerable<string> ProblemsOf(string code, EnemyKind kind)
    {
        var (attack, strike, hurt, death) = kind.Sounds;
        return
        [
            .. Missing("row of stats", name => EnemiesDefine.Load().getEnemies(name) is not null, code),
            .. Missing("kind", EnemyKind.AllCodes.Contains, kind.Summon),
            .. Missing("figure", Figure.AllNames.Contains, kind.RedFigure),
            .. Missing("sprite", Sprite.Exists, kind.Portrait),
            .. Missing("sound", AudioClip.Exists, attack, strike, hurt, death, kind.Shot?.Sound),
            .. Missing("effect", EffectRecipe.Exists, kind.WindUp?.Effect, kind.StrikeEffect, kind.HurtEffect),
            .. Missing("effect", EffectRecipe.Exists, kind.Shot?.Effect, kind.Shot?.Impact),
            .. ClipProblemsOf(kind),
        ];
    }

    private static IEnumerable<string> ClipProblemsOf(EnemyKind kind)
    {
        var clips = Figure.Create(kind.Figure).Require<Animator>().Clips;
        // The clip names and the end event are chosen together, since a skeletal kind signals its
        // end by a different event name.
        var (walk, stagger, attack, done) = kind.Skeletal
            ? ("move", "hit", "attack", EnemiesAnimationSkeleton.animationDone)
            : (EnemyStates.Run, EnemyStates.Hit, EnemyStates.Attack1, EnemyEvent.Done);
        return
        [
            .. Missing("clip", name => clips.Find(name) is not null, EnemyStates.Idle, walk, EnemyStates.Die),
            .. Missing($"\"{done}\" in a clip", Releases, stagger, attack),
        ];

        // An absent clip gives null, which is not true, so it is reported here and needs no entry
        // in the clip list above.
        bool Releases(string clip) => clips.Find(clip)?.Events.Any(raised => raised.Name == done) == true;
    }

    /// <summary>
    /// OfType drops nulls, so what a kind leaves out, such as a shot, is not reported.
    /// </summary>
    private static IEnumerable<string> Missing(string what, Func<string, bool> exists, params string?[] names) =>
        names.OfType<string>().Where(name => !exists(name)).Select(name => $"there is no {what} \"{name}\"");
}
