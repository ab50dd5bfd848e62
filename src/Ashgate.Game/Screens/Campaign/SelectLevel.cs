using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Kit;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>The campaign's map, a page at a time. It remembers the last page and the last difficulty.</summary>
public sealed class SelectLevel : Component
{
    public const int StagesPerPage = 10;
    public const int PagesPerChapter = LevelData.StagesPerChapter / StagesPerPage;
    public const string PageKey = "LAST-STACK-LEVEL-ID";
    public const string DifficultyKey = "LAST-DIFFICUL";

    public static readonly string[] titles = ["CHAPTER 1", "CHAPTER 2"];

    private static readonly string[] Refusals = ["You must complete \"Easy mode\" !", "You must complete \"Normal\" mode !"];

    public required Widget prePlay { get; init; }
    public required NotifierSelecmap notiferPanel { get; init; }
    public required IReadOnlyList<Widget> levelsStack { get; init; }
    public required Button nextBtn { get; init; }
    public required Button backBtn { get; init; }
    public required Label titleTxt { get; init; }
    public required IReadOnlyList<Chapter> chapters { get; init; }
    public required IReadOnlyList<Sprite> chapterSprites { get; init; }
    public required Image bgChapterImg { get; init; }
    public required IReadOnlyList<Tab> difficultIcons { get; init; }

    /// <summary>The page that is showing, from 0.</summary>
    public int curLevelStack { get; private set; }

    /// <summary>The page of the stage that was played last, or chosen for the next.</summary>
    public static int SelectedPage =>
        ((DataHolder.selectedMap - 1) * LevelData.StagesPerChapter + DataHolder.selectedlevel - 1) / StagesPerPage;

    private int ChapterNumber => curLevelStack / PagesPerChapter + 1;

    /// <summary>Changes the difficulty, if the chapter has been finished on the one below.</summary>
    public void setDifficul(int value)
    {
        Log.Info($"Difficulty {DataHolder.difficult}");
        if (value == 0 || HasRecord(LevelData.StagesPerChapter, value - 1))
        {
            DataHolder.difficult = value;
        }
        else
        {
            SoundManager.Instance?.playAudio(SoundNames.ButtonClick);
            notiferPanel.init(Refusals[value - 1]);
            notiferPanel.Node.SetActive(true);
        }

        GamePlatform.Current.Settings.SetInt(DifficultyKey, DataHolder.difficult);
        ShowDifficulty();
    }

    public void setActiveMap()
    {
        GamePlatform.Current.Settings.SetInt(PageKey, curLevelStack);
        foreach (var (index, page) in levelsStack.Index())
        {
            page.SetActive(index == curLevelStack);
        }

        titleTxt.Text = titles[ChapterNumber - 1];
        bgChapterImg.Sprite = chapterSprites[ChapterNumber - 1];
        nextBtn.SetActive(curLevelStack < levelsStack.Count - 1);
        backBtn.SetActive(curLevelStack > 0);
        if (DataHolder.difficult > 0 && !HasRecord(1, DataHolder.difficult - 1))
        {
            setDifficul(0);
        }
    }

    /// <summary>Opens the stage's popup. The pages either side, rasterised as the pointer came to an arrow, go until it comes again.</summary>
    /// <param name="level">The stage within the page's chapter, from 0.</param>
    public void selectLevel(int level)
    {
        DataHolder.selectedMap = ChapterNumber;
        DataHolder.selectedlevel = level + 1;
        prePlay.SetActive(true);
        Atlas.LetGo(DrawingsOf(curLevelStack - 1).Concat(DrawingsOf(curLevelStack + 1)).Except(DrawingsOf(curLevelStack)));
    }

    public void nextMap() => TurnPage(1);

    public void prevMap() => TurnPage(levelsStack.Count - 1);

    /// <summary>Opens the map at the stage that the result screen has selected; after the last stage, at the last page.</summary>
    public void OpenNextStage()
    {
        int page = SelectedPage;
        Node.SetActive(true);
        curLevelStack = Math.Clamp(page, 0, levelsStack.Count - 1);
        setActiveMap();
        if (page == curLevelStack)
        {
            selectLevel(DataHolder.selectedlevel - 1);
        }

        setDifficul(DataHolder.difficult);
    }

    protected override void OnEnabled()
    {
        DataHolder.watchedVideoAddStat = false;
        if (!GameSave.isNextGame)
        {
            var settings = GamePlatform.Current.Settings;
            curLevelStack = Math.Clamp(settings.GetInt(PageKey), 0, levelsStack.Count - 1);
            setDifficul(Math.Clamp(settings.GetInt(DifficultyKey), 0, difficultIcons.Count - 1));
            setActiveMap();
        }
    }

    /// <summary>
    /// Rasterises a page and its chapter's land in the background, so that opening it never waits. Each is nearly as large as
    /// the screen, so the rest are not held: the page either side is rasterised as the pointer comes to its arrow.
    /// </summary>
    public void Warm(int page) => _ = Atlas.Warm(DrawingsOf(page));

    protected override void OnCreated()
    {
        nextBtn.OnPointerEnter = _ => Warm(curLevelStack + 1);
        backBtn.OnPointerEnter = _ => Warm(curLevelStack - 1);
    }

    private bool HasRecord(int stage, int difficulty) =>
        HighScore.getInstance().getRecord(LevelData.NameOf(ChapterNumber, stage), difficulty) is not null;

    /// <summary>The page turned away from goes, and so does its land in another chapter.</summary>
    private void TurnPage(int ahead)
    {
        int from = curLevelStack;
        curLevelStack = (curLevelStack + ahead) % levelsStack.Count;
        setActiveMap();

        // The pointer rests on the arrow, which it does not enter again.
        int next = ahead == 1 ? curLevelStack + 1 : curLevelStack - 1;
        Atlas.LetGo(DrawingsOf(from).Except(DrawingsOf(curLevelStack)).Except(DrawingsOf(next)));
        Warm(next);
    }

    private IEnumerable<Sprite> DrawingsOf(int page)
    {
        page = Math.Clamp(page, 0, levelsStack.Count - 1);
        var land = chapterSprites[page / PagesPerChapter];
        return levelsStack[page] is Image { Sprite: { } drawing } ? [drawing, land] : [land];
    }

    private void ShowDifficulty()
    {
        foreach (var chapter in chapters)
        {
            chapter.setUI();
        }

        foreach (var (difficulty, tab) in difficultIcons.Index())
        {
            tab.IsOn = difficulty == DataHolder.difficult;
        }
    }
}
