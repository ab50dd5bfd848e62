using System.Runtime.InteropServices;

namespace Ashgate.Engine.Graphics;

/// <summary>A vertex as the GPU takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    /// <summary>In screen pixels, y down.</summary>
    public Vector2 Position;

    /// <summary>How far the pixels are washed to white, from 0 to 1.</summary>
    public float Flash;

    /// <summary>Premultiplied RGBA, red in the lowest byte. Light that is added has colour and no alpha.</summary>
    public uint Color;

    public Vector2 Uv;

    internal static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
    }

    internal static Vector4 Unpack(uint color) =>
        new Vector4((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24)) / byte.MaxValue;
}
