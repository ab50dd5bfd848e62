using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Enemy;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>Each boss in the first stage that it closes: its entrance, each move as it winds up and strikes, and its death.</summary>
public sealed class BossesTour : ITour
{
    private const float WatchSeconds = 60;
    private const float LeastHealth = 0.3f;

    /// <summary>The hero backs off to this distance in every other stretch of this many seconds, to draw the moves of the far band.</summary>
    private const float FarDistance = 5.5f, StretchSeconds = 8;

    private static readonly float[] MoveMoments = [0.8f, 1.28f, 1.5f, 2.6f, 4.4f];
    private static readonly float[] DeathMoments = [0.42f, 1.05f, 1.55f];

    private static GameManager Battle => GameManager.Instance;

    public string Name => "bosses";

    public void Walk(Driver game, Action<string> shot)
    {
        var debuts = LevelData.Names().OrderBy(Profile.ParseStage).Select(LevelData.Load)
            .Where(stage => stage.boss.Length > 0)
            .DistinctBy(stage => stage.boss[0]);
        foreach (var stage in debuts.ToList())
        {
            game.Restart();

            // A veteran of the last difficulty, who can afford to stand and watch.
            game.OpenStage(stage.code, Profile.FitFor(stage.code, difficulty: 2));
            Fight(game, name => shot($"{stage.boss[0]}-{name}"));
        }
    }

    private static void Fight(Driver game, Action<string> shot)
    {
        var player = new Autoplayer(game);
        player.PlayUntil(() => Battle.enemiesPlaying.Exists(enemy => enemy.isBoss));
        var boss = Battle.enemiesPlaying.First(enemy => enemy.isBoss);
        game.Wait(1);
        shot("entrance");
        Watch(game, boss, shot);

        player.PlayUntil(() => boss.isDie || GameSave.endGame);
        foreach (var moment in DeathMoments.Where(_ => boss.isDie))
        {
            game.TryUntil(() => boss.BodyAnimator.ClipTime >= moment, 3);
            shot($"death-{moment:0.00}");
        }
    }

    /// <summary>Takes the boss's blows without answering them, for as long as that is safe.</summary>
    private static void Watch(Driver game, Enemies boss, Action<string> shot)
    {
        HashSet<(string, float)> seen = [];
        for (var start = Time.Elapsed; Time.Elapsed < start + WatchSeconds && UIHeroInfo.ins!.HPPercent > LeastHealth; game.Step())
        {
            var (clip, time) = (boss.BodyAnimator.CurrentState, boss.BodyAnimator.ClipTime);
            var moment = Array.FindLast(MoveMoments, moment => moment <= time);
            if (!boss.bCanAction && moment > 0 && seen.Add((clip, moment)))
                shot($"{clip}-{moment:0.00}");

            var gap = Battle.hero.Node.Position.X - boss.Node.Position.X;
            var backsOff = boss.bCanAction && MathF.Abs(gap) < FarDistance && (int)((Time.Elapsed - start) / StretchSeconds) % 2 == 0;
            game.Hold(Key.D, backsOff && gap > 0);
            game.Hold(Key.A, backsOff && gap < 0);
        }
    }
}
