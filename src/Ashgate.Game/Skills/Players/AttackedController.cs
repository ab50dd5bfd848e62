using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;

namespace Ashgate.Game.Skills.Players;

/// <summary>A demo character's hit reaction: it flinches, and stands again a moment after the last hit.</summary>
public sealed partial class AttackedController : Component
{
    private const float ReactionSeconds = 0.25f;

    private Routine co;

    public required Animator anim { get; init; }

    /// <summary>The clip in which the character flinches.</summary>
    public required string HitState { get; init; }

    public void attacked()
    {
        co.Stop();
        co = StartRoutine(React());
    }

    private IEnumerator<Wait> React()
    {
        anim.Restart(HitState);
        Node.GetInTree<Figure>()?.Blink();
        yield return Wait.Seconds(ReactionSeconds);
        anim.Play(anim.StartState ?? "");
    }
}
