/*
 * Builds the hidden ranking page and connects it to the menu. Each entry of Board.All gets a tab,
 * and a listtopclan component receives the list, the side card, the wait cover and the two
 * substitutes for an empty or unread board. The tabs are wired after that component exists,
 * because their clicks call it.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Rankings;

/// <summary>Puts the leaderboards behind their button.</summary>
public sealed class RankingSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var page = menu.Add(new Page("Ranking") { Name = "rankings", ActiveSelf = false });
        var tabs = Array.ConvertAll(Board.All, board => new Tab(board.Title, Sprite.Load(board.Picture))
        {
            Name = $"tab{board.Title}",
            Sound = SoundNames.ButtonClick,
        });
        // Tabs are handed over by position, so Campaign, PvP and Moba must stay first, second and
        // third in Board.All.
        var list = page.Add(new listtopclan
        {
            listView = new RecyclingList<RankRow> { RowHeight = RankRow.RowHeight, CreateRow = () => new RankRow() },
            Panel = page,
            waitPanel = page.AddChild(new WaitCover()),
            Empty = new EmptyState(MenuIcons.Of("ranking"), "No names here yet", "Win a fight, and yours will be the first."),
            Unread = new UnreadBoard(),
            Card = new BoardCard(),
            CampaignBtn = tabs[0].Add(new ButtonSpriteChange()),
            PvPBtn = tabs[1].Add(new ButtonSpriteChange()),
            MobaBtn = tabs[2].Add(new ButtonSpriteChange()),
        });
        // Both sequences come from Board.All, so Zip pairs each tab with the board it was made
        // from, and the click selects by id instead of position.
        foreach (var (tab, board) in tabs.Zip(Board.All))
        {
            tab.OnClick = () => list.SelectTab(board.Id);
        }

        var rows = new Panel { Anchor = Anchor.Fill, Grow = 1, Padding = 18 };
        // The list and its two substitutes lie in the same panel, so one can take the place of
        // another without moving the layout.
        rows.Children.Add([new ScrollPanel(list.listView), list.Empty, list.Unread]);
        var boards = new Column
        {
            Anchor = Anchor.FillHeight,
            Grow = 1,
            Children = { new Row { Anchor = Anchor.Left, Spacing = 6, Children = { tabs } }, rows },
        };
        page.Body.Add(new Row { Anchor = Anchor.Fill, Spacing = 16, Children = { list.Card, boards } });
        page.OnBack = list.Close_click;
        menu.Manager.listRanking = list;
        // The button does no more than activate the page; no board is selected here.
        menu.Ranking.OnClick = () => page.SetActive(true);
    }
}
