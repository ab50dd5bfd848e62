using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos.Trials.Plevant;

/// <summary>The first achievements with their present values, to watch the <see cref="AchievementTester"/> by.</summary>
public sealed class JournalRows : Column
{
    private const int MostRows = 12;

    public JournalRows() => (Anchor, Spacing) = (Anchor.FillWidth, 4);

    protected override void Animate(float seconds)
    {
        // The journal loads after the scene is built.
        foreach (var (i, achievement) in Journal.achievementMaster.Take(MostRows).Index())
        {
            var row = i < Children.Count ? (ValueRow)Children[i] : AddChild(new ValueRow(achievement.title));
            row.Value.Text = $"{achievement.value}";
        }
    }
}
