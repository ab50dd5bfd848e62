/*
 * Pairs a getter and a setter for each property that a tween can change, so that TweenRun handles
 * them all as a Vector4. It calls Read once, when the tween starts, and Write on each step after
 * that.
 */
using Ashgate.Engine.Animation.Clips;

namespace Ashgate.Engine.Animation.Tweens;

/// <summary>How a tween reads and writes one property of a node, as up to four numbers.</summary>
internal sealed record TweenProperty(Func<Node, Vector4> Read, Action<Node, Vector4> Write)
{
    public static readonly TweenProperty Position =
        new(node => node.Position.AsVector4(), (node, value) => node.Position = value.AsVector3());

    public static readonly TweenProperty LocalPosition =
        new(node => node.LocalPosition.AsVector4(), (node, value) => node.LocalPosition = value.AsVector3());

    public static readonly TweenProperty Scale =
        new(node => node.LocalScale.AsVector4(), (node, value) => node.LocalScale = value.AsVector3());

    /// <summary>
    /// A single number fills all four components and only X is written back. A node without an
    /// ITintable reads as 1.
    /// </summary>
    public static readonly TweenProperty Alpha = new(
        node => new Vector4(node.Facet<ITintable>()?.Alpha ?? 1), (node, value) => NodeChannels.Set(node, Channel.Alpha, value.X));

    public static readonly TweenProperty Fill = new(
        node => new Vector4(node.Facet<IFillable>()?.Fill ?? 1), (node, value) => NodeChannels.Set(node, Channel.Fill, value.X));
}
