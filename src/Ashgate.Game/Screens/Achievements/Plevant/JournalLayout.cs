/*
 * Builds the journal's canvas in code: the quest page, the completion banner and the notice of a
 * lost connection. The constructor makes the banner first, gives it to the AchievementGranter, and
 * then adds the JournalCanvas, whose initializer builds the page and the notice. The page and the
 * notice start inactive; JournalCanvas.ToggleAchievementPanel opens the page. The layout holds no
 * state of its own after construction, as the components keep the references they need.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Notifiers;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The look of the journal's canvas.</summary>
public sealed class JournalLayout : Canvas
{
    public JournalLayout()
    {
        Name = "journal";
        // Built first because two components depend on it: the granter holds the banner itself,
        // and the canvas holds the place that its node lies in.
        var popup = BuildPopup();
        Add(new AchievementGranter
        {
            achievementPopup = popup,
            audioSource = Add(new AudioSource { Clip = AudioClip.Load("achievement"), PlayOnEnable = false }),
        });
        // The initializer finishes before Add receives the component, so panel and PopupPlace are
        // set when OnCreated calls LoadCamera, which uses both.
        Add(new JournalCanvas
        {
            panel = BuildList(),
            PopupPlace = AddChild(new Widget { Anchor = Anchor.Top, Order = Orders.Flying + 1, Children = { popup.Node } }),
            DisconnectPanel = AddChild(BuildDisconnectNotice()),
        });
    }

    private static AchievementUIPopup BuildPopup()
    {
        var popup = new AchievementUIPopup
        {
            popupTitleText = new Label("", TextStyles.Heading) { Anchor = Anchor.Left },
            popupDescriptionText = new Label("", TextStyles.Body) { Anchor = Anchor.Left, FontSize = 17 },
            achievementIconPopup = new Icon(null, 60),
            animator = new Animator("screens/achievement"),
        };
        var emblem = new Widget { Size = new Vector2(60), Children = { Spinner.Rays(124), popup.achievementIconPopup } };
        var texts = new Column { Spacing = 2, Children = { popup.popupTitleText, popup.popupDescriptionText } };
        // Add returns the component and not the panel, which is why this method can return the
        // popup. The animator is on the same node as the popup.
        return new Panel(PanelKind.Gilded)
        {
            Name = "achievementPopup",
            ActiveSelf = false,
            Padding = new Insets(14, 6, 26, 8),
            Components = { popup.animator },
            Children = { new Row { Spacing = 16, Children = { emblem, texts } } },
        }.Add(popup);
    }

    // Not modal: it may come in the middle of a fight.
    private static Panel BuildDisconnectNotice()
    {
        // Kept in a variable because the close button below needs the panel to hide it.
        var notice = new Panel(PanelKind.Plate)
        {
            Name = "ConnectLost",
            ActiveSelf = false,
            Order = Orders.Alert,
            Anchor = Anchor.Top,
            Margin = new Insets(0, 96, 0, 0),
        };
        var texts = new Column
        {
            Spacing = 2,
            Children =
            {
                new Label("Connection lost", TextStyles.Heading) { Anchor = Anchor.Left },
                new Label("Your progress is kept on this device until the server answers.", TextStyles.Body) { FontSize = 17 },
            },
        };
        // Closing deactivates the notice without destroying it, so the DisconnectPanel reference
        // stays usable for the next loss.
        var close = new IconButton(Glyphs.Close, Hue.Red, 44) { Name = "close", OnClick = () => notice.SetActive(false) };
        notice.AddChild(new Row { Spacing = 16, Children = { new Icon(Glyphs.Warning, 52), texts, close } });
        return notice;
    }

    /// <summary>
    /// The daily flag picks the tab's name and tells the notifier which kind of entry it stands
    /// for; the notifier gets the tab's own dot as its red note.
    /// </summary>
    private static Tab NewTab(string title, Sprite icon, bool daily)
    {
        var tab = new Tab(title, icon) { Name = daily ? "tabQuests" : "tabAchievements", Width = 230 };
        tab.Sound = SoundNames.ButtonClick;
        tab.Add(new QuestNotifier { redNote = tab.Dot, Daily = daily });
        return tab;
    }

    private AchievementUIList BuildList()
    {
        // Starts inactive, so the first TogglePanel opens it, and opening is what builds the rows.
        // No rows are needed here.
        var page = AddChild(new Page("Quests") { Name = "Achievement_UI_List", ActiveSelf = false });
        // Added to the page's node, so isPanelActive and TogglePanel act on the whole page, header
        // included.
        var list = page.Add(new AchievementUIList
        {
            listElementPrefab = AchievementRow.Create,
            listUIPanel = new Column { Anchor = Anchor.FillWidth, Spacing = 8 },
            listUIPanelDaily = new Grid { Anchor = Anchor.FillWidth, Columns = 2, Spacing = 8 },
            DailyBtn = NewTab("Daily quests", Glyphs.Clock, daily: true),
            AchiveBtn = NewTab("Achievements", Glyphs.Trophy, daily: false),
            Hint = new Label("", TextStyles.Number) { Grow = 1, Align = TextAlign.Right, FontSize = 18, Color = Theme.Cream },
        });
        // Both containers share one scroll panel; ShowTab activates one and hides the other, so
        // the daily grid and the lasting column are not seen together.
        var rows = new ScrollPanel(new Column { Anchor = Anchor.FillWidth, Children = { list.listUIPanelDaily, list.listUIPanel } });
        page.BackButton.Name = "Close_Button";
        page.Body.Add(new Column
        {
            Anchor = Anchor.Fill,
            Children =
            {
                new Row { Anchor = Anchor.FillWidth, Spacing = 6, Children = { list.DailyBtn, list.AchiveBtn, list.Hint } },
                new Panel { Anchor = Anchor.Fill, Grow = 1, Padding = 18, Children = { rows } },
            },
        });
        // Set after the list exists, since the tabs are created inside its initializer and the
        // handlers call the list. A click on the open tab rebuilds its rows too.
        list.DailyBtn.OnClick = () => list.Tab(AchievementUIList.DailyTab);
        list.AchiveBtn.OnClick = () => list.Tab(AchievementUIList.LastingTab);
        return list;
    }
}
