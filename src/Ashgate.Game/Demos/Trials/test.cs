using Ashgate.Engine.Animation;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Demos.Trials;

/// <summary>Plays a clip, and logs a button's clicks and, in every frame, a hash of the state that plays.</summary>
public sealed class @test : Component
{
    private const int HashFactor = 31;

    public required Button Testbtn { get; init; }

    public required Animator anim { get; init; }

    public required string AnimName { get; init; }

    protected override void OnFirstFrame()
    {
        Testbtn.AddListener(testClick);
        anim.Play(AnimName);
    }

    protected override void OnFrame() =>
        Log.Info("curr anim " + anim.CurrentState.Aggregate(0, (hash, letter) => hash * HashFactor + letter));

    private static void testClick() => Log.Info("sasd");
}
