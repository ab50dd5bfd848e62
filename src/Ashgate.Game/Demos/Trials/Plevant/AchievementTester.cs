using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Demos.Trials.Plevant;

/// <summary>Keys for trying the journal out: Q, L and P count, S saves and R loads the scene again.</summary>
public sealed class AchievementTester : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Q))
            Journal.Increment(1, 1);
        if (Input.WasPressed(Key.L))
            Journal.Increment(0, 1);
        for (var id = 0; Input.WasPressed(Key.P) && id < Journal.achievementMaster.Count; id++)
            Journal.Increment(id, 1);
        if (Input.WasPressed(Key.S))
            Journal.Save();
        if (Input.WasPressed(Key.R))
        {
            Scenes.Load(Scenes.Current);
            Log.Info("Scene reloaded.");
        }
    }
}
