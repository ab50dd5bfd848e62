using Ashgate.Engine.Animation;

namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>Has a hero on display present itself, and then stand at ease.</summary>
public sealed partial class IntroHeroAnim : Component
{
    private const string nameSpawn = "intro";
    private const string nameIdle = "idle";

    public required Animator AnimSpawn { get; init; }

    public void PlayAnimShow() => AnimSpawn.Restart(nameSpawn);

    protected override void OnCreated() => AnimSpawn.EventRaised += name =>
    {
        Log.Info("e.Data.Name " + name);
        if (name == "done")
        {
            AnimSpawn.Play(nameIdle);
        }
    };
}
