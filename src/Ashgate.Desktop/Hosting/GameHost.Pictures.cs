/*
 * Draws a picture into an off-screen target, copies it into a bitmap and can save that as PNG. It
 * shares the draw list, atlas and painter with the window's frames, so it belongs on the drawing
 * thread, between frames.
 */
using System.Numerics;
using Ashgate.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Ashgate.Desktop.Hosting;

public sealed partial class GameHost
{
    /// <summary>What the window shows now, with every sprite at its sharpest.</summary>
    public SKBitmap Capture() =>
        Capture((int)World.ScreenSize.X, (int)World.ScreenSize.Y, picture => World.Get<RenderSystem>().Draw(picture));

    /// <summary>A picture of any size, drawn by the caller over the camera's background.</summary>
    public SKBitmap Capture(int width, int height, Action<DrawList> draw)
    {
        var device = window.GraphicsDevice;
        using var target = new RenderTarget2D(device, width, height);
        Atlas.Waits = true;
        try
        {
            Atlas.BeginFrame();
            list.Reset(new Vector2(width, height));
            draw(list);
            painter.Upload();
            // Paint clears and draws into whichever target is set, so the target comes first.
            device.SetRenderTarget(target);
            painter.Paint(list, World.Get<RenderSystem>().Background);
        }
        finally
        {
            // Undone even if the caller's drawing throws, or later frames would inherit both
            // settings.
            Atlas.Waits = false;
            device.SetRenderTarget(null);
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Four bytes a pixel: 640 by 360 takes 921,600.
        var pixels = new byte[bitmap.ByteCount];
        target.GetData(pixels);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var picture = Capture();
        SavePng(picture, path);
    }

    public void SavePng(string path, int width, int height, Action<DrawList> draw)
    {
        using var picture = Capture(width, height, draw);
        SavePng(picture, path);
    }

    public static void SavePng(SKBitmap picture, string path)
    {
        // A bare file name has an empty directory part, which CreateDirectory rejects, hence the
        // full path first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        // One filter and light compression save time at the cost of a larger file; no pixel
        // changes.
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
