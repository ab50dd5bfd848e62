using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Platform;

namespace Ashgate.Game;

/// <summary>Sets a world up as the game: its scenes, its templates, and saving at the end of every step.</summary>
public static class GameSession
{
    public const string FirstScene = "FirstScreen";

    /// <summary>Every scene of the game.</summary>
    public static IEnumerable<Scene> AllScenes => Discovery.Instances<Scene>(typeof(GameSession).Assembly);

    /// <summary>The scenes that the game can start in; the others need a player who has signed in.</summary>
    public static IEnumerable<string> EntryScenes => AllScenes.Select(scene => scene.Name).Where(IsDemo).Prepend(FirstScene);

    /// <summary>Whether a scene is for developers, and must be kept away from the player's saves.</summary>
    public static bool IsDemo(string? scene) => AllScenes.Any(known => known is Demos.DemoScene && known.Name == scene);

    /// <summary>
    /// Reads on other threads the heroes' and the enemies' tables, of which <see cref="Install"/> makes templates: read one
    /// after another, they are most of what the window waits for before it can show the title. The kinds of component are
    /// looked through too, which the first of each kind would otherwise do on the main thread.
    /// </summary>
    public static Task ReadAhead() => Task.Run(() => Parallel.ForEach(
        [
            .. HeroKind.All.Select(kind => (Action)(() => _ = kind.Tuning)),
            .. EnemyKind.AllCodes.Select(code => (Action)(() => EnemyKind.Load(code))),
            () => Component.ReadAhead(typeof(GameSession).Assembly),
        ],
        read => read()));

    /// <summary>Prepares the current world; the platform must be open. No scene is loaded yet.</summary>
    public static void Install()
    {
        foreach (var scene in AllScenes)
            Scenes.Register(scene);
        foreach (var template in Discovery.Instances<ITemplateSource>(typeof(GameSession).Assembly).SelectMany(source => source.Templates))
            Templates.Register(template);
        World.Current.Get<SaveAtEndOfStep>();
    }

    private sealed class SaveAtEndOfStep : WorldSystem
    {
        public override StepPhase Phases => StepPhase.Save;

        public override void Step(StepPhase phase) => GamePlatform.Current.Settings.Commit();
    }
}
