/*
 * Hangs a notifier on each listed menu button and gives it a dot through redNote. The dots made
 * here start hidden, and a notifier lights its own by passing a count above zero to Show.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Event;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Which of the main menu's buttons carries which red dot.</summary>
public static class MenuDots
{
    /// <summary>Call it once the sections are installed.</summary>
    public static void Install(MenuLayout menu)
    {
        menu.Upgrade.Add(new UpgradeNotifier { redNote = DotOn(menu.Upgrade) });
        menu.Skills.Add(new SkillNotifer { redNote = DotOn(menu.Skills) });
        menu.Chests.Add(new TreasureNotifier { redNote = DotOn(menu.Chests) });
        menu.Bag.Add(new AccessoriesNotifier { redNote = DotOn(menu.Bag) });
        menu.Video.Add(new VidGiftNotifier { redNote = DotOn(menu.Video) });
        menu.Gifts.Add(new EventNotifier { redNote = DotOn(menu.Gifts) });
        var quests = menu.Quests.Add(new QuestNotifier { redNote = DotOn(menu.Quests) });
        // Shares the quests' dot without disturbing it, since this notifier's setUI only zeroes
        // its counter and never calls Show.
        menu.Quests.Add(new MissionNotifer { redNote = quests.redNote });
        // With no EventPage here the tabs get no notifiers; otherwise their order must match the
        // indexes 0 to 2.
        if (menu.Controller.eventPop is EventPage { Tabs: var tabs })
        {
            tabs[0].Add(new DailyGiftNotifier { redNote = tabs[0].Dot });
            tabs[1].Add(new GrownGiftNotifier { redNote = tabs[1].Dot });
            tabs[2].Add(new VipGiftNotifier { redNote = tabs[2].Dot });
        }
    }

    private static RedDot DotOn(Widget button) =>
        button.AddChild(new RedDot { Name = "dot", Offset = new Vector2(2, -2), ActiveSelf = false });
}
