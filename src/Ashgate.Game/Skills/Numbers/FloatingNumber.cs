using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Numbers;

/// <summary>
/// Pops a row of digits up where its node is, lets it rise and fade there whatever the node does, and hides the node.
/// </summary>
internal sealed class FloatingNumber(Node row, SpriteRenderer[] digits, float drift) : Component
{
    public const float PopScale = 1.35f;

    private const float Seconds = 0.8f;
    private const float PopSeconds = 0.14f;
    private const float FadeSeconds = 0.18f;
    private const float Rise = 1.1f;

    /// <summary>Above the overhead bars.</summary>
    private const int LowestOrder = 100;

    private const int MostLifts = 3;

    /// <summary>A little under 1, so that a number one lift above another counts as clear of it.</summary>
    private const float Snug = 0.9f;

    /// <summary>The height of a row of numbers, in world units.</summary>
    private const float Row = 0.62f;

    /// <summary>
    /// The width of a digit, and the room kept clear beside a number lest it be read as one with the next: well over the gap
    /// between two digits of one number.
    /// </summary>
    private const float DigitWidth = 27 / Sprite.PixelsPerUnit, SideGap = 0.45f;

    private Vector3? origin;
    private float age;

    private static ActiveSet<FloatingNumber> Shown => World.Get<Registry>().Shown;

    public void Restart() => (origin, age) = (null, 0);

    protected override void OnEnabled()
    {
        Shown.Add(this);
        Restart();
        Pose(Node.Position);
    }

    protected override void OnDisabled()
    {
        Shown.Remove(this);
        // Or it would float up once more when a pooled character returns.
        Node.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        origin ??= FreePlace();
        Pose(origin.Value);
        KeepClear();
        age += Time.Delta;
        if (age >= Seconds)
            Node.SetActive(false);
    }

    private Vector3 FreePlace()
    {
        var place = Node.Position;
        for (var lift = 0; lift < MostLifts && IsTaken(place); lift++)
            place.Y += Row;
        return place;
    }

    /// <summary>Whether a number there would touch one that is shown, where that one is now.</summary>
    private bool IsTaken(Vector3 place)
    {
        foreach (var other in Shown)
        {
            if (other != this && other.origin is not null && IsBeside(other, place) && MathF.Abs(other.Drawn.Y - place.Y) < Row * Snug)
                return true;
        }

        return false;
    }

    private bool IsBeside(FloatingNumber other, Vector3 place) => MathF.Abs(other.Drawn.X - place.X) < HalfWidth + other.HalfWidth + SideGap;

    /// <summary>
    /// A number that rises faster than an older one near it would catch it up and merge with it: it is held a row below
    /// the older one, or a row above if it started above.
    /// </summary>
    private void KeepClear()
    {
        var place = row.Position;
        foreach (var other in Shown)
        {
            if (other == this || other.age <= age || other.origin is null)
                continue;

            var theirs = other.Drawn;
            if (IsBeside(other, place))
                place.Y = place.Y < theirs.Y ? MathF.Min(place.Y, theirs.Y - Row * Snug) : MathF.Max(place.Y, theirs.Y + Row * Snug);
        }

        row.Position = place;
    }

    private Vector3 Drawn => row.Position;

    private float HalfWidth
    {
        get
        {
            int shown = 0;
            foreach (var digit in digits)
                shown += digit.Sprite is null ? 0 : 1;
            return shown * DigitWidth * row.LocalScale.X / 2;
        }
    }

    private void Pose(Vector3 start)
    {
        row.Position = start + new Vector3(drift, Rise, 0) * Ease.Out.At(age / Seconds);
        row.Euler = Vector3.Zero;
        row.LocalScale = new Vector3(float.Lerp(PopScale, 1, Ease.Out.At(MathF.Min(age / PopSeconds, 1))));
        foreach (var digit in digits)
        {
            digit.Alpha = MathF.Min((Seconds - age) / FadeSeconds, 1);
            // The newest number is in front.
            digit.Order = LowestOrder + (int)((Seconds - age) * World.StepsPerSecond);
        }
    }

    private sealed class Registry : WorldSystem
    {
        public ActiveSet<FloatingNumber> Shown { get; } = new();
    }
}
