using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>Steps that many tours take.</summary>
public static class TourSteps
{
    private const float SettleSeconds = 0.4f;

    /// <summary>Clicks through some controls and takes a picture of where they lead.</summary>
    public static void Visit(this Driver game, Action<string> shot, string picture, params string[] clicks)
    {
        Array.ForEach(clicks, game.Click);
        game.Wait(SettleSeconds);
        shot(picture);
    }

    /// <summary>Fights until something happens, and then for a moment longer, and takes a picture.</summary>
    public static void PlayPast(this Autoplayer player, Action<string> shot, string picture, Func<bool> reached, float later)
    {
        player.PlayUntil(reached, LaneMatch.LongestSeconds);
        var due = Time.RealElapsed + later;
        player.PlayUntil(() => Time.RealElapsed >= due);
        shot(picture);
    }
}
