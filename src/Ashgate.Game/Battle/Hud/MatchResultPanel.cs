/*
 * Shows the end of a match in two stages: first a large verdict, then a popup with a row for each
 * seat. Announce sets up the verdict for the mode and also writes it on the ribbon of that mode's
 * popup. ShowDuel or ShowRanking then fills the rows and opens the popup, which hides the verdict.
 * Announce has to come first, and its inMoba has to agree with the later call, or the popup opens
 * without the verdict on its ribbon.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The verdict of a match, and after it a row for each seat.</summary>
public sealed class MatchResultPanel : Pane
{
    private const float EmblemSize = 130;

    private readonly Icon VictoryImg = new(Glyphs.Trophy, EmblemSize);
    private readonly Icon DefeatImg = new(Sprite.Load("battle/hud#skull"), EmblemSize);
    private readonly Label ResultPvPTx = Verdict();
    private readonly Label ResultMobaTx = Verdict();
    private readonly ScorePvP[] PvPScores = [new(), new()];
    private readonly List<ScoreMoBa> MobaScores = [new(), new(), new(), new()];
    private readonly Widget herald, ResultMobaPanel;
    private readonly Popup PvPDetailPanel, DetailResult;

    public MatchResultPanel(GameManager manager)
    {
        ResultMobaPanel = new Widget { Children = { ResultMobaTx } };
        herald = AddChild(new Column
        {
            ActiveSelf = false,
            Spacing = 0,
            Margin = new Insets(0, 0, 0, 200),
            Components = { new Animator("battle/slam") },
            Children = { VictoryImg, DefeatImg, ResultPvPTx, ResultMobaPanel },
        });
        PvPDetailPanel = AddChild(Details(manager, PvPScores));
        DetailResult = AddChild(Details(manager, MobaScores));
    }

    public MatchSummary Summary { get; } = new();

    public void Announce(bool won, bool inMoba)
    {
        var (verdict, details) = inMoba ? (ResultMobaTx, DetailResult) : (ResultPvPTx, PvPDetailPanel);
        details.Ribbon.Label.Text = verdict.Text = won ? "VICTORY" : "DEFEAT";
        verdict.Tint = won ? Color.White : Theme.Bad;
        VictoryImg.SetActive(won);
        DefeatImg.SetActive(!won);
        ResultPvPTx.SetActive(!inMoba);
        // ResultMobaTx sits inside this panel, so the panel is switched and not the label.
        ResultMobaPanel.SetActive(inMoba);
        herald.SetActive(true);
    }

    public void ShowDuel(IEnumerable<TeamInfo> seats)
    {
        // Zip stops at the shorter side, so a third seat would be dropped, and a row without a
        // seat stays as it was.
        foreach (var (row, seat) in PvPScores.Zip(seats))
            row.SetUser(seat);
        Open(PvPDetailPanel);
    }

    public void ShowRanking(IEnumerable<TeamInfo> seats)
    {
        // Index counts from 0, so the first seat gets place 1. Nothing is sorted here: the
        // caller's order is the ranking.
        foreach (var (row, (index, seat)) in MobaScores.Zip(seats.Index()))
            row.SetUser(seat, index + 1);
        Open(DetailResult);
    }

    private static Label Verdict() => new("", TextStyles.Banner) { Name = "verdict", FontSize = 88 };

    private static Popup Details(GameManager manager, IEnumerable<ScoreRow> rows) => new("RESULT", 900, closable: false)
    {
        Name = "match-result",
        ActiveSelf = false,
        Body = { rows },
        Buttons =
        {
            new TextButton("Home", Hue.Blue, Glyphs.Home)
            {
                Name = "home",
                HotKeys = [Key.Enter, Key.Escape],
                OnClick = manager.loadSceneHome,
            },
        },
    };

    private void Open(Popup details)
    {
        herald.SetActive(false);
        // There is one Summary for both popups, and it goes into the one that opens, after the
        // rows.
        details.Body.Add(Summary);
        details.Open();
    }
}
