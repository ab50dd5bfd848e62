/*
 * Carries four float channels that are not clamped on creation, so products and blends may leave
 * the range 0 to 1 until ToString forces them back. TryParse does the reading of text, and Parse
 * only turns its false into an exception.
 */
using System.Globalization;

namespace Ashgate.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. In content it is written "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length check keeps the value within 32 bits, and the hex style rejects signs and
        // spaces. A null string arrives as an empty span and gives false.
        if (text is not ['#', .. { Length: 3 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // One short digit is divided by 15, which equals doubling it: 8 gives 8/15, the same as
        // 0x88/255. With eight digits the lowest byte is alpha, so it is shifted out before Rgb.
        color = digits.Length switch
        {
            3 => new Color((value >> 8) / 15f, (value >> 4 & 0xf) / 15f, (value & 0xf) / 15f),
            6 => Rgb(value),
            _ => Rgb(value >> 8, (value & 0xff) / 255f),
        };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbbaa".</summary>
    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 becomes 127.5, then 128, written "80".
    /// </summary>
    private static int ToByte(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
