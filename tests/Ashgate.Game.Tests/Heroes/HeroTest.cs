using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Heroes;

/// <summary>A battle in an offline room, with bots that stand still until they are woken.</summary>
public abstract class HeroTest : IDisposable
{
    protected const string FoeId = "bot0";

    protected TestGame Game { get; } = new();

    protected static GameManager Manager => GameManager.Instance;

    protected static Hero Me => Manager.hero;

    protected static Hero Foe => Bot(0);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Hero Bot(int index) => Manager.allHero.Single(hero => hero.OwnerID == $"bot{index}");

    protected static void Place(Hero hero, float x) => hero.Node.Position = new Vector3(x, Stage.Floor, 0);

    protected static float XOf(Hero hero) => hero.Node.Position.X;

    protected static void Kill(Hero victim, string killer = "") => victim.SendDealDamage(victim.HP + victim.defend, killer);

    protected static void Stun(Hero hero, float seconds) => hero.SendBuff(seconds, 0, 0, 0, 0, "");

    protected static Profile Knowing(params string[] codes) => new()
    {
        Prepare = holder => Array.ForEach(codes, code => holder.skillData.getASkill(code)!.level = 1),
    };

    protected void OpenCampaign(Profile? profile = null)
    {
        Game.OpenStage("1-1", profile);
        AwaitControls();
    }

    /// <param name="mode">A room mode.</param>
    /// <param name="profile">The local player, who is on the blue team.</param>
    /// <param name="botTeams">The team of each bot; one red bot unless given.</param>
    /// <param name="botHero">The hero that the bots play.</param>
    protected void OpenMatch(int mode = RoomMode.PvP, Profile? profile = null, int[]? botTeams = null, int botHero = 1)
    {
        Game.OpenMatch(mode, (botTeams ?? [Teams.Red]).Select(team => (team, botHero)), profile);
        Game.Step(5);
        foreach (var bot in Manager.allHero.Where(hero => hero.IsBot))
            bot.StopAllRoutines();
        AwaitControls();
    }

    protected void AwaitControls()
    {
        Game.Step(2);
        Game.Until(() => Me.checkAction() && !GameSave.endGame && !Me.hopping, seconds: 6);
    }
}
