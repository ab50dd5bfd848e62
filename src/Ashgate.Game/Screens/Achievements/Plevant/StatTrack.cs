namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>Builds the achievement registry and starts reading the saved progress.</summary>
public sealed class StatTrack : Component
{
    protected override void OnFirstFrame()
    {
        Journal.Clear();
        AchievementCollection.Load().AchievementList.ForEach(Journal.Create);
        Journal.Load();
    }

    protected override void OnDisabled() => Journal.Clear();
}
