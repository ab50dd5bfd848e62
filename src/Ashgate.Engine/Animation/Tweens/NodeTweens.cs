namespace Ashgate.Engine.Animation.Tweens;

/// <summary>
/// Starts and stops tweens: <c>node.TweenPosition(to, 0.2f).After(0.3f).Eased(Ease.Linear).Then(Arrive)</c>.
/// They overlap freely, run on while their node is inactive, and end with it.
/// </summary>
public static class NodeTweens
{
    private static TweenSystem System => World.Current.Get<TweenSystem>();

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Begin(node, TweenProperty.Position, to.AsVector4(), seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Begin(node, TweenProperty.Scale, to.AsVector4(), seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to, to, 1), seconds);

    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Begin(node, TweenProperty.Alpha, new Vector4(to), seconds);

    public static Tween TweenFill(this Node node, float to, float seconds) =>
        Begin(node, TweenProperty.Fill, new Vector4(to), seconds);

    /// <summary>Hands a changing number to <paramref name="set"/>; the node only owns the tween.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> set)
    {
        var run = System.Take();
        run.Begin(node, null, set, new Vector4(from), new Vector4(to), seconds);
        return new Tween(run);
    }

    /// <summary>Moves on a smooth curve from where the node is through points in the world, or in its parent if local.</summary>
    public static Tween TweenPath(this Node node, ReadOnlySpan<Vector3> points, float seconds, bool local = false)
    {
        var run = System.Take();
        run.Begin(node, local ? TweenProperty.LocalPosition : TweenProperty.Position, null, default, points[^1].AsVector4(), seconds);
        run.Path.Add(points);
        return new Tween(run);
    }

    /// <summary>Stops this node's tweens, but not its children's, without completing them.</summary>
    public static void StopTweens(this Node node)
    {
        foreach (var run in System.Running)
        {
            if (run.Node == node)
                System.End(run);
        }
    }

    private static Tween Begin(Node node, TweenProperty property, Vector4 to, float seconds)
    {
        var run = System.Take();
        run.Begin(node, property, null, default, to, seconds);
        return new Tween(run);
    }
}
