using Ashgate.Game;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Campaign;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Campaign;

/// <summary>
/// Plays the campaign from a new account, through the controls alone. It reads the player's records as someone reads the
/// screen, and never buys in the store, watches a video or pays for a revival.
/// </summary>
public sealed partial class CampaignPlayer(Driver game)
{
    public const int MostAttemptsPerStage = 8;

    public static readonly string[] Difficulties = ["Easy", "Normal", "Hard"];

    private const int AttemptsPerDay = 10;
    private const float LongestEnergyWait = 320;

    /// <summary>Without them it still learns skills.</summary>
    public bool UsesEquipment { get; init; } = true;

    public int Attempts { get; private set; }

    /// <summary>What fighting has brought in, with the bonuses for stars and levels.</summary>
    public Purse Earned { get; private set; }

    /// <summary>What gifts, quests and achievements have brought in.</summary>
    public Purse Given { get; private set; }

    private static DataHolder Holder => DataHolder.Instance;

    private static PlayerData Player => Holder.playerData;

    /// <summary>Signs up and plays stage after stage, ending with the first that it cannot win.</summary>
    /// <param name="lastDifficulty">0 to 2.</param>
    public IEnumerable<StageReport> Play(int lastDifficulty = 0)
    {
        game.SignUp("Pilgrim");
        PlayGuidedStage();
        for (var difficulty = 0; difficulty <= lastDifficulty; difficulty++)
        {
            foreach (var stage in LevelData.Campaign)
            {
                var report = TakeOn(stage, difficulty);
                yield return report;
                if (!report.Outcome.Won)
                    yield break;
            }
        }
    }

    private StageReport TakeOn(string stage, int difficulty)
    {
        for (var attempt = 1; ; attempt++)
        {
            if (Scenes.Current == SceneNames.MainMenu)
            {
                DoChores();
                Enter(stage, difficulty);
            }

            var before = Purse.Now;
            Attempts++;
            new Autoplayer(game).PlayStage();
            var report = new StageReport(stage, difficulty, attempt, StageOutcome.Read());
            LeaveResult();
            Earned += Purse.Now - before;
            if (report.Outcome.Won || attempt == MostAttemptsPerStage)
                return report;
        }
    }

    /// <summary>It ends in the first real stage.</summary>
    private void PlayGuidedStage()
    {
        game.FollowTutorial();
        game.Until(() => game.CanClick("guide/skip"));
        game.Click("guide/skip");
        new Autoplayer(game).PlayUntil(() => game.Sees("let start the real fight"));
        game.Click("notice/ok");
        game.Until(() => GameManager.Existing is { tutorialDone: true });
    }

    private void DoChores()
    {
        if (Attempts % AttemptsPerDay == 0)
        {
            game.Restart(away: TimeSpan.FromDays(1));
            game.StartFromTitle();
        }

        game.ClosePages();
        TendEquipment();
        var before = Purse.Now;
        ClaimGifts();
        Given += Purse.Now - before;
        LearnSkills();
        game.Until(() => Player.energy >= PrePlay.EnergyCost, LongestEnergyWait);
    }

    private void Enter(string stage, int difficulty)
    {
        game.ChooseStage(stage, difficulty);
        game.Click("prePlay/play");
        game.UntilScene(SceneNames.Battle);
    }

    private void LeaveResult()
    {
        game.Until(() => !GameManager.Instance.IsWon || GameResult.ins!.can_click);
        game.ClickThrough(() => Scenes.Current != SceneNames.Battle, "prompt/accept", "levelUp/ok", "resultTutorial", "result/home");
        game.UntilScene(SceneNames.MainMenu);
    }
}
