using Ashgate.Engine.Animation;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Players;

namespace Ashgate.Game.Demos.Moves;

/// <summary>
/// Plays a move with a clip of one of the game's figures, and raises the move at that clip's first event: its blow.
/// </summary>
public sealed class DemoActor(Animator animator, DemoScript script) : Component
{
    /// <summary>The clip that every fighter has.</summary>
    public const string PlainClip = "attack1";

    private string? pending;

    /// <summary>Each move with the clips that suit it, the best first.</summary>
    public static IReadOnlyList<(string Name, string[] Clips)> AllMoves { get; } =
    [
        (AnimationName.Attack, []),
        (AnimationName.Magic, ["skill3", "attack2"]),
        (AnimationName.Magic2, ["attack3", "attack2"]),
        (AnimationName.Ultimate, ["skill5", "attack3"]),
    ];

    /// <summary>The colour of the character's effects.</summary>
    public required Color Color { get; init; }

    /// <param name="move">An index into <see cref="AllMoves"/>.</param>
    public void Perform(int move)
    {
        pending = AllMoves[move].Name;
        animator.Restart(Array.Find(AllMoves[move].Clips, animator.Clips.Has) ?? PlainClip);
    }

    protected override void OnCreated()
    {
        animator.EventRaised += _ => Raise();
        animator.Finished += _ => animator.Play(animator.StartState ?? "");
    }

    private void Raise()
    {
        if (pending is { } move)
        {
            Node.Get<ActionEffectManager>()?.ActionStart(move);
            script.preAction(move);
        }

        pending = null;
    }
}
