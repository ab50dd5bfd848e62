using Ashgate.Engine.Graphics;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Battle.Overhead;

/// <summary>
/// Keeps the names and bars over heroes who stand together from running into one another: where two would meet, the one
/// that came later into the battle rises by a row, and the local player's own never moves.
/// </summary>
public sealed class OverheadStack(List<Hero> heroes) : Component
{
    /// <summary>Where a hero's name and bar sit above its feet when nobody is near.</summary>
    public const float BaseHeight = 3;

    /// <summary>The height of a name with its bar, in world units.</summary>
    private const float Row = 0.56f;

    private const int MostLifts = 5;

    /// <summary>A little under 1, so that a label one row above another counts as clear of it.</summary>
    private const float Snug = 0.9f;

    /// <summary>The half width of the bar with its badge, which a short name does not make narrower.</summary>
    private const float LeastHalfWidth = 1;

    /// <summary>Room left between two names side by side.</summary>
    private const float Gap = 0.1f;

    private readonly List<Vector3> placed = [];

    protected override void OnLateFrame()
    {
        placed.Clear();
        if (heroes.Find(hero => hero.IsLocal) is { } own)
            Place(own);
        foreach (var hero in heroes)
        {
            if (!hero.IsLocal)
                Place(hero);
        }
    }

    private void Place(Hero hero)
    {
        if (hero.Live() is null || !hero.HealthBarGo.IsActive)
            return;

        var feet = hero.Node.Position;
        float half = MathF.Max(LeastHalfWidth, hero.NickTx.Size.X / Sprite.PixelsPerUnit / 2);
        var place = new Vector3(feet.X, feet.Y + BaseHeight, half);
        for (int lift = 0; lift < MostLifts && IsTaken(place); lift++)
            place.Y += Row;

        placed.Add(place);
        hero.HealthBarGo.LocalPosition = Vector3.UnitY * (place.Y - feet.Y);
    }

    /// <summary>Whether a label there would touch one that is placed; each is kept as its centre and its half width.</summary>
    private bool IsTaken(Vector3 place)
    {
        foreach (var other in placed)
        {
            if (MathF.Abs(other.X - place.X) < other.Z + place.Z + Gap && MathF.Abs(other.Y - place.Y) < Row * Snug)
                return true;
        }

        return false;
    }
}
