namespace Ashgate.Engine;

/// <summary>The surface that the world is drawn on. Screen points are pixels from the top left corner.</summary>
public static class Screen
{
    /// <summary>The size that the interface is laid out for.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static Vector2 Size => World.Current.ScreenSize;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels per design pixel, chosen so that the whole design size fits.</summary>
    public static float UiScale => MathF.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);
}
