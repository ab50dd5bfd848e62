using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Achievements;

/// <summary>Puts the journal, which outlives the menu, behind the quest button.</summary>
public sealed class QuestSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        if (JournalCanvas.Instance is { } journal)
        {
            menu.Manager.BtnQuest.Add(new AchievementToggle { Canvas = journal });
            journal.IsOverlay = false;
            journal.LoadCamera();
        }
    }
}
