using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>The span over which a <see cref="GradientText"/> blends.</summary>
public enum GradientMode
{
    /// <summary>The whole text.</summary>
    Global,

    /// <summary>Each letter by itself.</summary>
    Local,
}

/// <summary>The way in which a <see cref="GradientText"/> blends; the diagonals are for single letters only.</summary>
public enum GradientDir
{
    Vertical,
    Horizontal,
    DiagonalLeftToRight,
    DiagonalRightToLeft,
}

/// <summary>Shades the letters of the label that it is on from one colour to another.</summary>
public sealed class GradientText : Component
{
    /// <summary>For each direction, the share of the top colour at a letter's corners, clockwise from the top left.</summary>
    private static readonly float[][] CornerShares = [[1, 1, 0, 0], [1, 0, 0, 1], [1, 0.5f, 0, 0.5f], [0.5f, 1, 0.5f, 0]];

    public GradientMode gradientMode { get; init; }

    public GradientDir gradientDir { get; init; }

    /// <summary>Also shades the letters that a colour tag has coloured.</summary>
    public bool overwriteAllColor { get; init; }

    /// <summary>The colour at the top, or at the left.</summary>
    public Color topVertex { get; init; } = Color.White;

    public Color bottomVertex { get; init; } = Color.Black;

    private Label targetGraphic => (Label)Node;

    protected override void OnEnabled() => targetGraphic.Shade = Shade;

    protected override void OnDisabled() => targetGraphic.Shade = null;

    private void Shade(DrawList list, int first)
    {
        var vertices = list.Vertices.AsSpan(first);
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (ref var vertex in vertices)
            (low, high) = (MathF.Min(low, Along(vertex)), MathF.Max(high, Along(vertex)));

        var plain = list.Pack(targetGraphic.Color);
        for (var i = 0; i < vertices.Length; i++)
        {
            var share = gradientMode == GradientMode.Local ? CornerShares[(int)gradientDir][i % DrawList.VerticesPerQuad]
                : high > low ? (high - Along(vertices[i])) / (high - low)
                : 1;
            if (overwriteAllColor || vertices[i].Color == plain)
                DrawList.Shade(ref vertices[i], Color.Lerp(bottomVertex, topVertex, share));
        }
    }

    private float Along(in Vertex vertex) => gradientDir == GradientDir.Horizontal ? vertex.Position.X : vertex.Position.Y;
}
