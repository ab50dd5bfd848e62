using Ashgate.Engine.Animation;

namespace Ashgate.Game.Utilities;

public sealed partial class Helper
{
    /// <summary>The state that the animator is playing if it is in the list, and otherwise "noname".</summary>
    public static string GetLayerPlaying(Animator animator, IReadOnlyList<string> listLayer) =>
        listLayer.Contains(animator.CurrentState) ? animator.CurrentState : "noname";
}
