/*
 * Builds the campaign map and the pre-play screen at install and connects them to the menu.
 * BuildMap creates every chapter's stage buttons, spreads them over map pages and hands the lot to
 * one SelectLevel, which then handles paging, stage choice and difficulty. The pre-play screen is
 * made first because SelectLevel keeps a reference to it. Arrows, stage buttons and difficulty
 * tabs get their handlers after SelectLevel exists, since they call into it.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>The way from the menu to a stage: the map, and the pre-play screen behind each of its stages.</summary>
public sealed class CampaignSection : IMenuSection
{
    /// <summary>In the order of their numbers.</summary>
    public static readonly string[] Difficulties = ["Easy", "Normal", "Hard"];

    public void Install(MenuLayout menu)
    {
        var prePlay = menu.Add(new PrePlayLayout(menu));
        var select = BuildMap(menu, prePlay);
        select.Warm(GamePlatform.Current.Settings.GetInt(SelectLevel.PageKey));
        select.Warm(SelectLevel.SelectedPage);
        menu.Controller.prePlay = prePlay;
        menu.Controller.selectLevel = select;
        menu.Campaign.OnClick = () => select.Node.SetActive(true);
        // Counted once, during installation, against the total of all chapters.
        menu.Campaign.Hint.Text = $"{StagesWon()} of {SelectLevel.titles.Length * LevelData.StagesPerChapter} stages won";
    }

    /// <summary>
    /// Counts stages with at least one star at difficulty 0, whatever difficulty is currently
    /// selected.
    /// </summary>
    private static int StagesWon() =>
        DataHolder.Instance.levelDatas.Count(stage => HighScore.getInstance().getRecord(stage.code, 0) is { numStar: > 0 });

    private static SelectLevel BuildMap(MenuLayout menu, Widget prePlay)
    {
        var view = new MapView();
        var page = menu.Add(new Page("") { Name = "selectLevel", ActiveSelf = false });
        var refusal = menu.Add(new MessageBox("Locked", picture: Glyphs.Lock) { Name = "difficultyLocked" });
        int[] numbers = [.. Enumerable.Range(1, SelectLevel.titles.Length)];
        // Stored as an array so that the pages and the click handlers below share the same Level
        // objects; a lazy query would build new buttons on each pass.
        Chapter[] chapters = [.. numbers.Select(BuildChapter)];
        // Runs only when levelsStack is filled below, and adds each page to the land as it goes,
        // so it must be enumerated just once. The index restarts at 0 in each chapter, as MapPage
        // expects.
        var pages = numbers.SelectMany(number => chapters[number - 1].levels.Chunk(SelectLevel.StagesPerPage)
            .Select((stages, index) => view.Land.AddChild(new MapPage(number, index, stages))));
        var select = page.Add(new SelectLevel
        {
            prePlay = prePlay,
            notiferPanel = refusal.Add(new NotifierSelecmap { content_txt = refusal.Message }),
            levelsStack = [.. pages],
            nextBtn = page.BodyPane.AddChild(Arrow("nextPage", Glyphs.Right, Anchor.Right, Key.Right)),
            backBtn = page.BodyPane.AddChild(Arrow("previousPage", Glyphs.Left, Anchor.Left, Key.Left)),
            titleTxt = page.Title,
            chapters = chapters,
            chapterSprites = [.. numbers.Select(MapPage.LandOf)],
            bgChapterImg = view.Land,
            difficultIcons = [.. Difficulties.Select(name => new Tab(name, MenuIcons.Of(name.ToLowerInvariant())))],
        });
        page.Backdrop.Sprite = null;
        page.Backdrop.AddChild(view);
        page.Body.Add(DifficultyBar(select));
        select.nextBtn.OnClick = select.nextMap;
        select.backBtn.OnClick = select.prevMap;
        // The index counts within a chapter, not over the whole map: the third stage of chapter 2
        // passes 2 to selectLevel.
        foreach (var (index, level) in chapters.SelectMany(chapter => chapter.levels.Index()))
        {
            level.OnClick = () => select.selectLevel(index);
        }

        return select;
    }

    private static Chapter BuildChapter(int number)
    {
        var chapter = new Chapter(number);
        for (int stage = 1; stage <= LevelData.StagesPerChapter; stage++)
        {
            // A stage counts as a boss stage only if its definition exists and its boss value is
            // not empty.
            chapter.levels.Add(new Chapter.Level(number, stage, PrePlay.FindStage(number, stage) is { boss.Length: > 0 }));
        }

        return chapter;
    }

    private static RoundButton Arrow(string name, Sprite glyph, Anchor side, Key key) =>
        new(glyph, Hue.Gold, 72) { Name = name, Anchor = side, HotKeys = [key], Sound = SoundNames.ButtonClick };

    private static Panel DifficultyBar(SelectLevel select)
    {
        var row = new Row { Spacing = 6 };
        // A tab's position is its difficulty number, so the order of Difficulties decides what
        // setDifficul receives: Easy 0, Normal 1, Hard 2.
        foreach (var (difficulty, tab) in select.difficultIcons.Index())
        {
            row.AddChild(tab).OnClick = () => select.setDifficul(difficulty);
        }

        return new Panel(PanelKind.Plate) { Anchor = Anchor.Bottom, Padding = 10, Offset = new Vector2(0, 8), Children = { row } };
    }
}
