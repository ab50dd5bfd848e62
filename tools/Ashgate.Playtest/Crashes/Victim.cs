using Ashgate.Game;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Login;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Monkeys;

namespace Ashgate.Playtest.Crashes;

/// <summary>What one process of the crash verb does.</summary>
/// <param name="Prepare">Stocks the profile up, in place of the hours of play that would pay for every deal.</param>
/// <param name="Errands">Quits as the window's close button does after so many errands; with none, plays until it is killed.</param>
/// <param name="Audit">Signs in and tells what the server holds, without loading it.</param>
public sealed record VictimOrders(string ClockFile, bool Prepare = false, int? Errands = null, bool Audit = false);

/// <summary>Signs in, tells what it finds, and then buys, crafts, claims and fights in a random order until it is killed.</summary>
public sealed partial class Victim(Driver game, VictimOrders orders)
{
    public const string VerbName = "victim";
    public const string StageErrand = "stage";
    public const string Starting = "starting";
    public const string SigningIn = "signing in";
    public const string Loading = "loading the profile";
    public const string Prepared = "prepared";

    private const float SettlingSeconds = 3;
    private const float LongestWaitForAControl = 1;
    private const int StagesPerRound = 3;

    private static readonly Dictionary<string, string[]> Deals = new()
    {
        ["buy gold"] = ["shop", "tabGold", "offer0/buy"],
        ["buy energy"] = ["shop", "tabEnergy", "offer0/buy"],
        ["buy goods"] = ["shop", "tabItems", "offer0/buy", "prompt/accept"],
        ["buy gems"] = ["shop", "tabGems", "offer1/buy", "prompt/accept"],
        ["open a chest for gems"] = ["chests", "ruby"],
        ["open a chest with a key"] = ["chests", "chest2/key"],
        ["craft for gold"] = ["craft", "crafting/scroll0", "craftGold"],
        ["craft for gems"] = ["craft", "crafting/scroll1", "craftRuby"],
        ["upgrade"] = ["upgrade", "upgradeArmor/buyGold"],
        ["learn a skill"] = ["skills", "upGold"],
        ["sell"] = ["bag", "inventory/tabEquipment", "inventory/item3", "itemInfo/sell", "sellPop/confirm"],
        ["claim the daily gift"] = ["gifts", "tabDaily", "claimDay"],
        ["claim a growth gift"] = ["gifts", "tabGrowth", "growth0/claim"],
        ["claim a quest"] = ["quests", "tabQuests", "quest1/claim"],
        ["claim an achievement"] = ["quests", "tabAchievements", "claim"],
    };

    /// <summary>Deals of the hero library: the control that goes on to the next offer, and the one that buys it.</summary>
    private static readonly Dictionary<string, (string Next, string Buy)> Purchases = new()
    {
        ["unlock a hero"] = ("nextHero", "unlock"),
        ["buy a skin"] = ("nextSkin", "buySkin"),
    };

    public static void Tell(string phase) => new Testimony(Occasion.Phase, null, phase).Give();

    public void Play()
    {
        Testimony.GameClock = game.Clock;
        using var clock = game.World.Get<ClockMark>();
        clock.Open(orders.ClockFile, game.Clock);
        if (orders.Audit)
        {
            Audit();
            return;
        }

        SignIn();
        game.Until(() => Journal.IsLoaded);
        new Testimony(Occasion.Loaded, Holdings.Read()).Give();
        var witness = game.World.Get<Witness>();
        game.Step();
        if (orders.Prepare)
        {
            game.OpenMenu(Profile.Rich());
            game.Platform.Settings.Flush();
            Tell(Prepared);
        }

        WayOut.Take(game);
        string[] errands = [.. Deals.Keys, .. Purchases.Keys, .. Enumerable.Repeat(StageErrand, StagesPerRound)];
        new Random(game.Options.Seed).Shuffle(errands);
        foreach (var errand in errands.Take(orders.Errands ?? errands.Length))
        {
            witness.Errand = errand;
            var before = witness.Changes;
            if (errand == StageErrand)
                WinStage();
            else if (!Run(errand))
                new Testimony(Occasion.Skipped, null, errand).Give();
            else if (witness.Changes - before is var steps and not 1)
                new Testimony(Occasion.Fault, null, $"\"{errand}\" changed the player's holdings in {steps} steps.").Give();
            WayOut.Take(game);
            game.TakeErrors().ForEach(error => new Testimony(Occasion.Fault, null, error).Give());
        }
    }

    /// <summary>The title screen signs in with the saved sign-in by itself; the first game creates the account.</summary>
    private void SignIn()
    {
        Tell(SigningIn);
        if (!SavedSignIn.Exists)
        {
            game.SignUp();
            return;
        }

        game.OpenTitle();
        Tell(Loading);
        game.Click("start");
        game.UntilScene(SceneNames.MainMenu);
        game.Step(2);
    }

    /// <summary>
    /// A price and its goods, or a claim and its reward, must change hands in one step, or a kill could part them.
    /// Tells whether the deal was made: over many games without a new stock, some run out.
    /// </summary>
    private bool Run(string errand)
    {
        if (Purchases.TryGetValue(errand, out var purchase))
            return Buy(purchase.Next, purchase.Buy);

        var clicks = Deals[errand];
        game.Click(clicks[0]);
        foreach (var control in clicks.Skip(1))
        {
            if (!game.TryUntil(() => game.CanClick(control), LongestWaitForAControl))
                return false;
            game.Click(control);
        }

        game.Wait(SettlingSeconds);
        return true;
    }

    private bool Buy(string next, string buy)
    {
        game.Click("heroes");
        for (var offer = 0; offer < Game.Data.DataHolder.HeroCount; offer++)
        {
            if (game.TryUntil(() => game.CanClick(buy), LongestWaitForAControl / 2))
            {
                game.Click(buy);
                game.Wait(SettlingSeconds);
                return true;
            }

            if (!game.CanClick(next))
                return false;
            game.Click(next);
        }

        return false;
    }

    private void WinStage()
    {
        Array.ForEach(["campaign", "stage1-1", "prePlay/play"], game.Click);
        game.UntilScene(SceneNames.Battle);
        new Autoplayer(game).PlayStage();
        game.Until(() => GameResult.ins!.can_click);
    }
}
