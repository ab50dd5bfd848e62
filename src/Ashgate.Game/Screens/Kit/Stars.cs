/*
 * Creates a fixed set of icons once and swaps their sprites whenever Earned is set.
 */
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A row of stars of which the first few are earned.</summary>
public class Stars : Row
{
    private readonly Icon[] stars;

    public Stars(int count = 3, float size = 32)
    {
        Spacing = 0;
        stars = [.. Enumerable.Range(0, count).Select(_ => AddChild(new Icon(Glyphs.StarEmpty, size)))];
    }

    public int Earned
    {
        get;
        set
        {
            field = value;
            // With 3 stars, a value of 2 fills indexes 0 and 1; 3 or more fills all, and zero or
            // less fills none.
            for (int i = 0; i < stars.Length; i++)
            {
                stars[i].Sprite = i < value ? Glyphs.Star : Glyphs.StarEmpty;
            }
        }
    }
}
