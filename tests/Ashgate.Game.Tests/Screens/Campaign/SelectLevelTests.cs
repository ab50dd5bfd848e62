/*
 * Checks the campaign map: which stages are open, how pages and difficulties are chosen and
 * remembered, and where the game goes after a won stage. Most tests enter through OpenMap, which
 * starts with a number of cleared stages and turns the pages forward. A chapter has 20 stages on
 * two pages, so page index 2 is the first page of chapter 2.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Screens.Campaign;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Campaign;

public sealed class SelectLevelTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, "1-1", "1-2", false)]
    [InlineData(3, 0, "1-4", "1-5", true)]
    [InlineData(20, 2, "2-1", "2-2", true)]
    public void Stages_open_one_after_the_other(int cleared, int page, string open, string locked, bool marked)
    {
        // With 3 stages cleared, 1-4 is open and 1-5 locked. With 20 cleared, chapter 1 is
        // complete, so 2-1 is the open stage and lies two page turns away.
        OpenMap(cleared, page);

        Assert.True(game.CanClick("stage" + open));
        Assert.Equal(marked, game.Shows($"stage{open}/selected"));
        Assert.False(game.CanClick("stage" + locked));
        Assert.True(game.Shows($"stage{locked}/locked"));
        Assert.Equal(page > 0, game.Shows("previousPage"));
    }

    [Theory]
    [InlineData(19, "Normal", "You must complete \"Easy mode\" !")]
    [InlineData(40, "Hard", "You must complete \"Normal\" mode !")]
    public void A_difficulty_waits_for_the_one_below(int cleared, string difficulty, string refusal)
    {
        // 19 cleared stages are one short of the 20 that finish chapter 1 on Easy. The 40 of the
        // other case are all Easy ones, so Hard still lacks Normal.
        OpenMap(cleared, 0);
        game.Click(difficulty);

        game.Until(refusal);
        Assert.Equal(0, DataHolder.difficult);
    }

    [Fact]
    public void Page_and_difficulty_outlast_a_restart_and_an_unplayed_chapter_falls_back_to_Easy()
    {
        OpenMap(20, 1);
        game.Click("Normal");
        game.Restart(SceneNames.MainMenu);
        game.Click("campaign");
        game.Wait(0.5f);
        Assert.Equal(1, DataHolder.difficult);
        Assert.True(game.Shows("stage1-11/locked"));

        game.Click("nextPage");

        Assert.True(game.Sees("CHAPTER 2"));
        // Both the live value and the stored setting must fall back, or the next start would bring
        // Normal back.
        Assert.Equal((0, 0), (DataHolder.difficult, game.Platform.Settings.GetInt("LAST-DIFFICUL")));
    }

    [Theory]
    [InlineData(2, "stage2-1")]
    [InlineData(3, "stage2-20")]
    public void Next_opens_the_following_stage_if_there_is_one(int chapter, string onPage)
    {
        (DataHolder.selectedMap, DataHolder.selectedlevel, GameSave.isNextGame) = (chapter, 1, true);
        // The static selection has to be set before the menu opens, because the menu acts on it at
        // once. Chapter 2 has a stage to offer and opens its page; chapter 3 does not exist, so
        // the map shows the last stage, 2-20.
        game.OpenMenu(new Profile { StagesCleared = 40 });
        Assert.Equal(chapter == 2, game.Shows("prePlay"));

        if (chapter == 2)
            game.Press(Key.Escape);

        game.Until(() => game.CanClick(onPage));
    }

    [Fact]
    public void What_the_menu_warms_of_each_page_is_what_the_page_shows()
    {
        game.OpenMenu(new Profile());
        game.Click("campaign");
        var map = game.World.Find<SelectLevel>()!;

        // Integer division finds the chapter: pages 0 and 1 use chapter sprite 0, page 2 uses
        // sprite 1.
        Assert.All(map.levelsStack.Index(), page => Assert.Equal(
            [((Image)page.Item).Sprite!, map.chapterSprites[page.Index / SelectLevel.PagesPerChapter]],
            MapPage.DrawingsOf(page.Index)));
        // A page index beyond the end gives the drawings of the last page.
        Assert.Equal(MapPage.DrawingsOf(map.levelsStack.Count - 1), MapPage.DrawingsOf(map.levelsStack.Count + 3));
    }

    private void OpenMap(int cleared, int page)
    {
        game.OpenMenu(new Profile { StagesCleared = cleared });
        game.Click("campaign");
        for (var turn = 0; turn < page; turn++)
            game.Click("nextPage");
        game.Wait(0.5f);
    }
}
