using Ashgate.Engine.Animation;

namespace Ashgate.Game.Utilities;

/// <summary>Small operations on trees, lists and animators.</summary>
public sealed partial class Helper : Component
{
    /// <summary>A random element of <paramref name="listRand"/> that is not taken; any element when all are.</summary>
    public static int RandNotLoop(int[] listcheck, int[] listRand)
    {
        var free = Array.FindAll(listRand, value => !listcheck.Contains(value));
        return Rng.Pick(free.Length > 0 ? free : listRand);
    }

    public static void DestroyAllChild(Node go)
    {
        foreach (var child in go.Children)
            child.Destroy();
    }

    /// <summary>The state that the animator is playing if it is in the list, and otherwise "noname".</summary>
    public static string GetLayerPlaying(Animator animator, IReadOnlyList<string> listLayer) =>
        listLayer.Contains(animator.CurrentState) ? animator.CurrentState : "noname";
}
