namespace Ashgate.Engine.Graphics;

/// <summary>A place in the drawing order. No two are equal, so the order never flickers.</summary>
internal readonly record struct SortKey(RenderLayer Layer, int Order, float Depth, long Sequence) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        ((int)Layer, Order, -Depth, Sequence).CompareTo(((int)other.Layer, other.Order, -other.Depth, other.Sequence));
}
