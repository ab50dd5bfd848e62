using Ashgate.Engine.Effects;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>The twenty seconds of the seed's Moba match with the most fighters and effects in view.</summary>
/// <param name="FirstStep">Counted from the opening of the lane.</param>
/// <param name="MatchSteps">The length of the match, by which a replay can tell that it is the same.</param>
internal sealed record BusiestStretch(int FirstStep, int MatchSteps)
{
    public const int Steps = Seconds * World.StepsPerSecond;

    private const int Seconds = 20;
    private const float HalfView = 10;

    public static BusiestStretch Find(PlaytestRun run)
    {
        using var game = run.Start(run.Options with { Window = false });
        game.OpenLane();
        var (steps, bustle) = (0, new List<int>());
        new Autoplayer(game).PlayUntil(Watch, LaneMatch.LongestSeconds);
        var second = Enumerable.Range(0, bustle.Count - Seconds).MaxBy(first => bustle.GetRange(first, Seconds).Sum());
        return new BusiestStretch(second * World.StepsPerSecond, steps - 1);

        bool Watch()
        {
            if (steps++ % World.StepsPerSecond == 0)
                bustle.Add(game.World.FindAll<Person>().Count(IsInView) + game.World.FindAll<Effect>().Count(IsInView));
            return GameManager.Instance.TeamWin != 0;
        }
    }

    private static bool IsInView(Component thing) =>
        thing is not Effect { IsFinished: true }
        && MathF.Abs(thing.Node.Position.X - GameManager.Instance.camerafollow.Node.Position.X) < HalfView;
}
