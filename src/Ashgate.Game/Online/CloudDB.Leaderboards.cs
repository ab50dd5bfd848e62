using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Online;

// The three leaderboards: one entry per player, replaced by every submit.
public sealed partial class CloudDB
{
    public const int CampaignBoard = 1;
    public const int PvPBoard = 2;
    public const int MobaBoard = 3;

    private const int BoardLength = 100;

    private static readonly Dictionary<int, string> BoardNames = new()
    {
        [CampaignBoard] = "Campaign",
        [PvPBoard] = "PvP",
        [MobaBoard] = "Moba",
    };

    private volatile bool boardReadFailed;

    /// <summary>Whether the last board that was loaded is empty only because it could not be read.</summary>
    public bool BoardReadFailed => boardReadFailed;

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void SubmitCampaignScore() => Submit(CampaignBoard, () => (Player.campaignScore, Player.getLastedLevel()));

    public void SubmitPvPScore()
    {
        Log.Info("Check submit score pvp ");
        Submit(PvPBoard, () => (Player.PvPScore, Tally(Player.WinPvP, Player.LosePvP)));
        Log.Info("end Check submit score pvp ");
    }

    public void SubmitMobaScore() => Submit(MobaBoard, () => (Player.MobaScore, Tally(Player.WinMoba, Player.LoseMoba)));

    /// <summary>Sends again the entries of the boards on which an e-mail sign-in has put the player, as the battles do.</summary>
    private void SubmitPlayedBoards()
    {
        if (!signedInByEmail)
        {
            return;
        }

        if (Player.campaignScore > 0)
        {
            SubmitCampaignScore();
        }

        if (Player.WinPvP + Player.LosePvP > 0)
        {
            SubmitPvPScore();
        }

        if (Player.WinMoba + Player.LoseMoba > 0)
        {
            SubmitMobaScore();
        }
    }

    /// <summary>Fills the data manager's leaderboard with a board's best entries; a failed read leaves it empty.</summary>
    public void LoadScore(int board, Action? callback)
    {
        var caches = DataManager.Instance;
        caches.JsonLeaderboard = [];
        caches.JsonLeaderboardCountry.Clear();
        if (!BoardNames.TryGetValue(board, out var name))
        {
            return;
        }

        WhenRead(root[CloudPaths.LeaderBoard][name].ReadLastAsync(nameof(ScoreLeardBoard.Score), BoardLength), best =>
        {
            var entries = new Dictionary<string, string>();
            foreach (var entry in best?.Children ?? [])
            {
                Log.Info("index " + entry.Json);
                if (entry[nameof(ScoreLeardBoard.Nick)].Text is { } nick && entry.Json is { } json)
                {
                    entries[nick] = json;
                }
            }

            Log.Info($"{best?.Children.Count} json {best?.Json}");
            boardReadFailed = best is null;
            caches.JsonLeaderboard = entries;
            callback?.Invoke();
        });
    }

    private static string Tally(int wins, int losses) => $"Win {wins} : Lose {losses} ";

    /// <param name="standing">Read as the step ends: the kill that ends a stage pays its score after the stage has ended.</param>
    private void Submit(int board, Func<(int Score, string Description)> standing)
    {
        if (currentUser is not { } who)
        {
            return;
        }

        outbox.Enqueue(() =>
        {
            var (score, description) = standing();
            var entry = new ScoreLeardBoard
            {
                userID = who.Id,
                Nick = Player.name,
                Score = score,
                Des = description,
                idAvatar = Player.HeroIDSel,
                Country = Player.Country,
            };
            return root[CloudPaths.LeaderBoard][BoardNames[board]][who.Id].SetJsonAsync(TableJson.Write(entry));
        });
    }
}
