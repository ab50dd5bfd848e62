namespace Ashgate.Game.Screens.Kit;

/// <summary>A picture that turns in real time; by default the ring that shows that the game is waiting.</summary>
public class Spinner(float size = 64) : Icon(Glyphs.Spinner, size)
{
    public float DegreesPerSecond { get; init; } = 320;

    /// <summary>Slowly turning golden rays, to go behind a reward.</summary>
    public static Spinner Rays(float size) =>
        new(size) { Sprite = Skin.Trim("rays"), Color = Theme.Gold.WithAlpha(0.75f), Additive = true, DegreesPerSecond = 18 };

    protected override void Animate(float seconds) =>
        LocalEuler = new Vector3(0, 0, (LocalEuler.Z - DegreesPerSecond * seconds) % 360);
}
