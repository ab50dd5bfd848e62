using Ashgate.Engine.Animation;
using Ashgate.Game.Multiplayer;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The verdict of a match, and after it a row for each seat.</summary>
public sealed class MatchResultPanel : Pane
{
    private const int RankedRows = 4;

    private readonly Label verdict = new("", TextStyles.Banner) { Name = "verdict", FontSize = 88 };
    private readonly Icon emblem = new(null, 130);
    private readonly Column herald;
    private readonly Popup details = new("RESULT", 900, closable: false) { Name = "match-result", ActiveSelf = false };

    public MatchResultPanel(GameManager manager)
    {
        herald = AddChild(new Column
        {
            ActiveSelf = false,
            Spacing = 0,
            Margin = new Insets(0, 0, 0, 200),
            Components = { new Animator("battle/slam") },
            Children = { emblem, verdict },
        });
        details.Buttons.Add(new TextButton("Home", Hue.Blue, Glyphs.Home)
        {
            Name = "home",
            HotKeys = [Key.Enter, Key.Escape],
            OnClick = manager.loadSceneHome,
        });
        AddChild(details);
    }

    public void Announce(bool won)
    {
        details.Ribbon.Label.Text = verdict.Text = won ? "VICTORY" : "DEFEAT";
        emblem.Sprite = won ? Glyphs.Trophy : Sprite.Load("battle/hud#skull");
        verdict.Tint = won ? Color.White : Theme.Bad;
        herald.SetActive(true);
    }

    public void ShowDuel(IEnumerable<TeamInfo> seats)
    {
        foreach (var seat in seats)
            details.BodyColumn.AddChild(new ScorePvP()).SetUser(seat);
        Open();
    }

    public void ShowRanking(IEnumerable<TeamInfo> seats)
    {
        foreach (var (index, seat) in seats.Take(RankedRows).Index())
            details.BodyColumn.AddChild(new ScoreMoBa()).SetUser(seat, index + 1);
        Open();
    }

    private void Open()
    {
        herald.SetActive(false);
        details.Open();
    }
}
