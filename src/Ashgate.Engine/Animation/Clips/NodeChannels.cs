/*
 * Writes one sampled channel value to a node, changing just the component that the channel stands
 * for and keeping the others. Channels that concern drawing go to the node itself or to a
 * component that supports them, and are dropped when there is none. A channel without a case, such
 * as Variant, has no effect on a node.
 */
namespace Ashgate.Engine.Animation.Clips;

/// <summary>How the channels of a clip map to the properties of a node.</summary>
internal static class NodeChannels
{
    /// <summary>The node itself or else its first component that is a <typeparamref name="T"/>.</summary>
    public static T? Facet<T>(this Node node) where T : class => node as T ?? node.Get<T>();

    public static void Set(Node node, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: node.LocalPosition = node.LocalPosition with { X = value }; break;
            case Channel.Y: node.LocalPosition = node.LocalPosition with { Y = value }; break;
            case Channel.Rotation: node.LocalEuler = node.LocalEuler with { Z = value }; break;
            case Channel.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
            case Channel.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
            // AsDrawn matches no case, so the node keeps whatever active state it has.
            case Channel.Shown when value != Channels.AsDrawn: node.SetActive(value > 0); break;
            case Channel.Fill: node.Facet<IFillable>()?.Fill = value; break;
            case Channel.Flash: node.Get<Graphics.Renderer>()?.Flash = value; break;
            case Channel.Alpha: node.Facet<ITintable>()?.Alpha = value; break;
            // Tint is read, changed and written back, so the three colour channels can arrive in
            // any order.
            case Channel.Red when node.Facet<ITintable>() is { } shown: shown.Tint = shown.Tint with { R = value }; break;
            case Channel.Green when node.Facet<ITintable>() is { } shown: shown.Tint = shown.Tint with { G = value }; break;
            case Channel.Blue when node.Facet<ITintable>() is { } shown: shown.Tint = shown.Tint with { B = value }; break;
        }
    }
}
