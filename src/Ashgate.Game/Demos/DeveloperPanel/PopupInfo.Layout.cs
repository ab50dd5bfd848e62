/*
 * Builds the developer panel's widgets and ties them to the handlers of PopupInfo. Create is the
 * way in: it returns a pane with the opening button and the hidden popup. The popup holds tabs, a
 * stack of six pages of which ShowPage leaves one active, and the volume sliders. The labels,
 * columns and text fields are kept in fields because the handlers fill or read them later, and
 * closing the popup runs resume, which lets the battle go on.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos.DeveloperPanel;

public sealed partial class PopupInfo
{
    /// <summary>
    /// One height for all the pages keeps the popup from changing size with the tab.
    /// </summary>
    private const float PageHeight = 370;

    private readonly Popup parrent = new("Developer", 1140) { Name = "developer", ActiveSelf = false };
    private readonly Label txtHero = Line(TextStyles.Heading);
    private readonly Label txtDamageBase = Line(), txtDamageItem = Line(), txtDamageSkill = Line(), txtDamagenormal = Line();
    private readonly Label df = Line(), hp = Line();
    private readonly Label txtAllEnemies = Line();
    /// <summary>
    /// These start empty: the enemies' rows are made anew at each opening, the music rows at the
    /// first.
    /// </summary>
    private readonly Column parrentTf = List(), parrentBgMusic = List(), parrentBossMusic = List();
    private readonly TextField txtMap = Field("map"), txtLevel = Field("level"), txtNumSkill = Field("skills");
    private readonly KnobSlider sliderMusic = new() { Name = "music" }, sliderSound = new() { Name = "sound" };
    private readonly Widget groupHero, groupEnemies, groupBgMusic, groupBossMusic, groupAllEnemies, groupLevel;
    private readonly Pane pages = new() { Anchor = Anchor.FillWidth, Height = PageHeight };

    private PopupInfo(GameManager manager)
    {
        _gamemanager = manager;
        // The field initializers have run by now, so the labels and columns exist and only need to
        // be put on pages.
        groupHero = Page(List(txtHero, txtDamageBase, txtDamageItem, txtDamageSkill, txtDamagenormal, df, hp));
        (groupEnemies, groupAllEnemies) = (Page(parrentTf), Page(List(txtAllEnemies)));
        (groupBgMusic, groupBossMusic) = (Page(parrentBgMusic), Page(parrentBossMusic));
        // Added without Page, since this form is short and needs no scrolling.
        groupLevel = pages.AddChild(LevelPage());
        (string Title, Action Show)[] tabs =
        [
            ("Hero", btnHeroTab),
            ("Enemies", btnEnemiesTab),
            ("Stage music", btnBgMusic),
            ("Boss music", btnBossMusic),
            ("All enemies", btnAllEnemies),
            ("Level", btnLevel),
        ];
        (sliderMusic.OnChange, sliderSound.OnChange, parrent.OnClose) = (onMusicChange, onSoundChange, resume);
        // Titles and actions come from the same array, so a tab's index always fits its page.
        parrent.Body.Add(new Tabs([.. tabs.Select(tab => tab.Title)]) { OnSelect = index => tabs[index].Show() });
        parrent.Body.Add(pages);
        parrent.Body.Add(new Row { Children = { new Icon(Glyphs.Music, 36), sliderMusic, new Icon(Glyphs.Sound, 36), sliderSound } });
        // Has to come after the last page is added: ShowPage hides only the pages that are already
        // in the stack.
        btnHeroTab();

        Widget Page(Column rows) => pages.AddChild(new ScrollPanel(rows));
    }

    /// <summary>The hidden panel for a battle's display, with the button that opens it where the developer keys are on.</summary>
    public static Widget Create(GameManager manager)
    {
        // The panel and its audio source become components of the outer pane, not of the popup,
        // which is inactive until it is opened.
        var panel = new PopupInfo(manager);
        // The button is always built, but is active only if developerKeys is set at this moment.
        var opener = new IconButton(Glyphs.Gear, Hue.Dark)
        {
            Name = "openDeveloper",
            ActiveSelf = DataHolder.Instance.developerKeys,
            Anchor = Anchor.Left,
            Margin = Theme.EdgeMargin,
            HotKeys = [Key.F1],
            OnClick = panel.onShow,
        };
        return new Pane { Components = { panel, panel.scr }, Children = { opener, panel.parrent } };
    }

    /// <summary>
    /// Wrapping matters for the stage's table, which puts a whole JSON text into one label.
    /// </summary>
    private static Label Line(TextStyle? style = null) => new("", style ?? TextStyles.Body)
    {
        Anchor = Anchor.FillWidth,
        Margin = new Insets(Theme.Gap, 5),
        Align = TextAlign.Left,
        Wrap = true,
        Plain = true,
    };

    private static Column List(params Widget[] rows) => new() { Anchor = Anchor.FillTop, Spacing = 6, Children = { rows } };

    /// <summary>
    /// Nine characters hold at most 999999999, which fits an int, so a long number can't overflow
    /// when the handlers parse it.
    /// </summary>
    private static TextField Field(string name) => new(name) { Name = name, Width = 150, MaxLength = 9 };

    private void btnHeroTab() => ShowPage(groupHero);

    private void btnEnemiesTab() => ShowPage(groupEnemies);

    private void btnBgMusic() => ShowPage(groupBgMusic);

    private void btnBossMusic() => ShowPage(groupBossMusic);

    private void btnAllEnemies() => ShowPage(groupAllEnemies);

    private void btnLevel() => ShowPage(groupLevel);

    /// <summary>
    /// Expects a direct child of pages; with another widget every page would be hidden.
    /// </summary>
    private void ShowPage(Widget shown)
    {
        foreach (var page in pages.Children)
            page.SetActive(page == shown);
    }

    /// <summary>
    /// The handlers read the text fields when a button is pressed, so typing alone changes nothing.
    /// </summary>
    private Panel LevelPage()
    {
        var play = new TextButton("Play") { Name = "jump-to-stage", OnClick = btnPlay };
        var store = new TextButton("Set", Hue.Blue) { Name = "setSkills", OnClick = setNumSkill };
        var form = new Column
        {
            Spacing = 18,
            Children =
            {
                new Label("Jump to a stage", TextStyles.Heading),
                new Row { Children = { txtMap, txtLevel, play } },
                new Label("Number of skills", TextStyles.Heading),
                new Row { Children = { txtNumSkill, store } },
            },
        };
        return new Panel(PanelKind.Inset) { Anchor = Anchor.Fill, Children = { form } };
    }

    /// <summary>
    /// Returns the row's EnemyInfo still blank, for ShowEnemies to fill. The name cell grows by 2
    /// and the three numbers by 1 each, so the name takes two fifths of the space shared out.
    /// </summary>
    private EnemyInfo AddEnemyRow()
    {
        var info = new EnemyInfo { txtName = Cell(2), txtAtt = Cell(1), txtDef = Cell(1), txtHP = Cell(1) };
        var row = new Row { Anchor = Anchor.FillWidth, Children = { info.txtName, info.txtAtt, info.txtDef, info.txtHP } };
        return parrentTf.AddChild(new Panel(PanelKind.Card) { Anchor = Anchor.FillWidth, Children = { row } }).Add(info);

        static Label Cell(float share) => new("", TextStyles.Number) { Grow = share, Align = TextAlign.Left };
    }
}
