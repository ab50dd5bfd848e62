/*
 * Gains two levels and finishes the tutorials, then restarts the game and reads the event log from
 * the profile folder.
 */
namespace Ashgate.Game.Tests.Services;

public sealed class AnalyticsTests : ProfileTest
{
    [Fact]
    public void The_start_each_level_and_the_last_tutorial_are_reported()
    {
        // One call carries the experience of two levels, and each still has to get a line.
        Player.addExp(Holder.playerDefine.getEXP(1) + Holder.playerDefine.getEXP(2));
        foreach (var tutorial in Holder.tutorialData.tutorials)
        {
            Holder.tutorialData.setTutorial(tutorial.type, 1);
        }

        var file = Path.Combine(Game.Platform.Options.ProfileFolder, "analytics.jsonl");
        Game.Restart();

        // Collection demands exactly these four lines in this order, so the earlier tutorials must
        // report nothing.
        Assert.Collection(
            File.ReadAllLines(file),
            line => Assert.Contains("signed_in", line),
            line => Assert.Contains("\"level\":1", line),
            line => Assert.Contains("\"level\":2", line),
            line => Assert.Contains("completed_tutorial", line));
    }
}
