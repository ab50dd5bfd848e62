namespace Ashgate.Engine.Graphics;

/// <summary>A run of quads that the GPU draws in one call.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Clip">In screen pixels; null for none.</param>
public record struct DrawBatch(AtlasPage Page, Rect? Clip)
{
    /// <summary>Where the run starts in what <see cref="DrawList.Arrange"/> returned.</summary>
    public int FirstVertex { get; internal set; }

    public int QuadCount { get; internal set; }

    /// <summary>Whether any vertex flashes; the others take a cheaper shader.</summary>
    public bool Flashes { get; internal set; }

    /// <summary>Whether anything shows through; an opaque backdrop is drawn without blending.</summary>
    public bool Blends { get; internal set; }
}
