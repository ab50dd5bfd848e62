using Ashgate.Desktop.Hosting;
using SkiaSharp;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>Draws the frame on show twice, whole and as the game draws it, and tells how far the two pictures differ.</summary>
public static class FrameCheck
{
    /// <summary>Filtering at an edge that has been cut back can round a level or two apart.</summary>
    public const int MostDifference = 3;

    /// <returns>The largest difference in any channel of any pixel, in levels from 0 to 255.</returns>
    public static int Compare(GameHost host, string? folder)
    {
        var list = host.Composed;
        list.LeavesOutUnseen = false;
        SKBitmap whole;
        try
        {
            whole = host.Capture();
        }
        finally
        {
            list.LeavesOutUnseen = true;
        }

        using (whole)
        using (var cut = host.Capture())
        {
            if (folder is not null)
            {
                GameHost.SavePng(whole, Path.Combine(folder, "whole.png"));
                GameHost.SavePng(cut, Path.Combine(folder, "cut.png"));
            }

            return Difference(whole, cut);
        }
    }

    public static int Difference(SKBitmap one, SKBitmap other)
    {
        if ((one.Width, one.Height) != (other.Width, other.Height))
            throw new ArgumentException("The pictures differ in size.", nameof(other));

        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        int most = 0;
        for (int i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        return most;
    }
}
