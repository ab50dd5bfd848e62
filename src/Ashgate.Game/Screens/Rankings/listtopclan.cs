using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Common;

namespace Ashgate.Game.Screens.Rankings;

/// <summary>Loads one of the three leaderboards and lists it, best first.</summary>
public sealed partial class @listtopclan : Component
{
    private static readonly WorldLocal<listtopclan?> InstanceInWorld = new();

    public static listtopclan? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public required RecyclingList<RankRow> listView { get; init; }
    public required Widget Panel { get; init; }
    public required Widget waitPanel { get; init; }
    public required Widget Empty { get; init; }

    /// <summary>Shows in place of <see cref="Empty"/> when nothing is known of the board.</summary>
    public required UnreadBoard Unread { get; init; }

    public required BoardCard Card { get; init; }
    public required ButtonSpriteChange CampaignBtn { get; init; }
    public required ButtonSpriteChange PvPBtn { get; init; }
    public required ButtonSpriteChange MobaBtn { get; init; }

    /// <summary>The rows in the order shown.</summary>
    public List<ScoreLeardBoard> TopFitler { get; private set; } = [];

    /// <param name="id">One of <see cref="CloudDB"/>'s boards.</param>
    public void SelectTab(int id)
    {
        waitPanel.SetActive(true);
        Empty.SetActive(false);
        Unread.SetActive(false);
        if (id is >= CloudDB.CampaignBoard and <= CloudDB.MobaBoard)
        {
            foreach (var (index, tab) in new[] { CampaignBtn, PvPBtn, MobaBtn }.Index())
            {
                tab.change(index + CloudDB.CampaignBoard == id ? ButtonSpriteChange.Open : ButtonSpriteChange.Closed);
            }

            Card.Show(Board.Of(id));
        }

        CloudDB.Instance.LoadScore(id, UpdateItem);
    }

    /// <summary>Safe on any thread.</summary>
    public void UpdateItem() => DoOnMainThread.Enqueue(Rebuild);

    public void RefeshList() => listView.SetCount(TopFitler.Count);

    /// <summary>Fills a recycled row; null when there is no such entry.</summary>
    public RankRow? OnGetItemByIndex(RankRow row, int index)
    {
        if (TopFitler.ElementAtOrDefault(index) is not { } entry)
        {
            return null;
        }

        row.Info.SetInfo(entry, index);
        return row;
    }

    public void Close_click() => Panel.SetActive(false);

    protected override void OnCreated()
    {
        Instance = this;
        listView.BindRow = (row, index) => OnGetItemByIndex(row, index);

        // At once, because a queued rebuild would lift the cover of the first load.
        Rebuild();
    }

    protected override void OnEnabled() => SelectTab(CloudDB.CampaignBoard);

    private static ScoreLeardBoard? Read(string json)
    {
        var entry = new ScoreLeardBoard();
        return TableJson.TryOverwrite(entry, json, "a leaderboard entry") ? entry : null;
    }

    private void Rebuild()
    {
        var entries = DataManager.Instance.JsonLeaderboard.Values.Select(Read).OfType<ScoreLeardBoard>();
        TopFitler = [.. entries.OrderByDescending(entry => entry.Score)];
        RefeshList();
        var isRead = !CloudDB.Instance.BoardReadFailed;
        Empty.SetActive(isRead && TopFitler.Count == 0);
        Unread.SetActive(!isRead);
        Card.ShowPlace(isRead ? TopFitler.FindIndex(InfoUserRank.IsOwn) : null);
        waitPanel.SetActive(false);
    }
}
