using Ashgate.Game.Battle;

namespace Ashgate.Game.Tests.Heroes;

public sealed class BotDuelTests : HeroTest
{
    public static TheoryData<int> Heroes => [.. Enumerable.Range(1, HeroRoster.Playable)];

    /// <summary>A fallen player waits for the bots to finish the round, and bots end up on the very same spot.</summary>
    [Theory]
    [MemberData(nameof(Heroes))]
    public void TwoBotsOnOneSpotFightToTheEnd(int hero)
    {
        OpenMatch(RoomMode.TeamPvP, botTeams: [Teams.Red, Teams.Blue], botHero: hero);
        Kill(Me);
        foreach (var bot in new[] { Bot(0), Bot(1) })
        {
            Place(bot, 8);
            bot.InitAI();
        }

        Game.Until(() => Bot(0).isDie || Bot(1).isDie, seconds: 60);
    }
}
