using Ashgate.Game;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Login;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Monkeys;

namespace Ashgate.Playtest.Crashes;

/// <summary>Signs in, tells what it finds, and then buys, crafts, claims and fights in a random order until it is killed.</summary>
public sealed class Victim(Driver game)
{
    public const string VerbName = "victim";
    public const string StageErrand = "stage";

    private const float SettlingSeconds = 3;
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

    public void Play()
    {
        if (SavedSignIn.Exists)
            game.StartFromTitle();
        else
            game.SignUp();
        game.Until(() => Journal.IsLoaded);
        new Testimony(Occasion.Loaded, Holdings.Read()).Give();

        game.OpenMenu(Profile.Rich());
        game.Platform.Settings.Flush();
        var witness = game.World.Get<Witness>();
        game.Step();
        string[] errands = [.. Deals.Keys, .. Enumerable.Repeat(StageErrand, StagesPerRound)];
        new Random(game.Options.Seed).Shuffle(errands);
        foreach (var errand in errands)
        {
            witness.Errand = errand;
            if (errand == StageErrand)
                WinStage();
            else
                Deal(errand, witness);
            WayOut.Take(game);
            game.TakeErrors().ForEach(error => new Testimony(Occasion.Fault, null, error).Give());
        }
    }

    /// <summary>A price and its goods, or a claim and its reward, must change hands in one step, or a kill could part them.</summary>
    private void Deal(string name, Witness witness)
    {
        var before = witness.Changes;
        Array.ForEach(Deals[name], game.Click);
        game.Wait(SettlingSeconds);
        if (witness.Changes - before is var steps and not 1)
            new Testimony(Occasion.Fault, null, $"\"{name}\" changed the player's holdings in {steps} steps.").Give();
    }

    private void WinStage()
    {
        Array.ForEach(["campaign", "stage1-1", "prePlay/play"], game.Click);
        game.UntilScene(SceneNames.Battle);
        new Autoplayer(game).PlayStage();
        game.Until(() => GameResult.ins!.can_click);
    }
}
