/*
 * Plays the game with the playtest players to see that its difficulty stays within bounds. One
 * test plays the first six stages as a new account, the others judge a single stage outcome. Each
 * test gets a fresh game, since the test class is created anew for it.
 */
using Ashgate.Playtest.Balance;
using Ashgate.Playtest.Campaign;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Game.Tests.Battle;

/// <summary>The short forms of the playtests `campaign` and `balance`.</summary>
public sealed class BalanceTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_account_crafts_and_learns_its_way_past_the_first_boss()
    {
        var player = new CampaignPlayer(game);

        var reports = player.Play().Take(6).ToList();

        Assert.Equal("1-6", reports[^1].Stage);
        // The sixth stage must be won with at most three attempts a stage on average, 18 in all.
        // The reports become the message on failure.
        Assert.True(reports[^1].Outcome.Won && player.Attempts <= 3 * reports.Count, string.Join('\n', reports));
        Assert.Contains(DataHolder.Instance.inventory.mainItems, item => item is { equided: true, level: > 0 });
        Assert.True(DataHolder.Instance.skillData.isLearedSkill(SkillCodes.AddHp));
        // The player has to have spent some gold, but no more than was earned.
        Assert.InRange(player.Given.Gold, 1, player.Earned.Gold);
    }

    /// <summary>
    /// Zero health tells a death from a stage lost to the clock.
    /// </summary>
    [Fact]
    public void A_hero_who_stands_still_is_killed_in_the_second_stage() =>
        Assert.True(IdleCheck.StandStill(game) is { Won: false, Health: 0 });

    [Fact]
    public void The_last_boss_falls_to_a_fit_archer() => Assert.True(StageOutcome.OfFitPlayer(game, "2-20", hero: 2).Won);
}
