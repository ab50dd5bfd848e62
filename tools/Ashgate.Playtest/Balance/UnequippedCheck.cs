using Ashgate.Game.Data.Stages;
using Ashgate.Playtest.Campaign;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Balance;

/// <summary>A player who puts all their gold into skills, and never equips or upgrades, is stopped on the way.</summary>
public sealed class UnequippedCheck : IBalanceCheck
{
    private const string OutOfReach = "2-10";

    public string Name => "unequipped";

    public void Measure(PlaytestRun run)
    {
        using var game = run.Start();
        var stagesBefore = LevelData.Campaign.ToList().IndexOf(OutOfReach);
        List<StageReport> reports = [.. new CampaignPlayer(game) { UsesEquipment = false }.Play().Take(stagesBefore)];
        Console.WriteLine(string.Join('\n', [StageReport.Heading, .. reports]));
        run.Report("unequipped_stopped_at", reports[^1].Outcome.Won ? "none" : reports[^1].Stage);
        if (reports[^1].Outcome.Won)
            run.Fail($"A player without equipment reaches stage {OutOfReach}.");
    }
}
