using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Loading;

/// <summary>A moving picture that fills its parent: the knight runs through the night while the land slides past.</summary>
public sealed class Journey : Pane
{
    private const string File = "title/journey";
    /// <summary>The road keeps this far from the bottom whatever the window's shape, so that the tip, the bar and the
    /// status under it always lie on the soil below the stones.</summary>
    private const float GroundAboveBottom = 190;

    /// <summary>The strips from far to near, with their speeds in design pixels a second.</summary>
    private static readonly (string Group, float Speed)[] Strips = [("peaks", 14), ("pines", 70), ("road", 330)];

    private readonly Sprite[] strips = StripSprites();
    private readonly Sprite sky = SkySprite();

    public Journey()
    {
        var knight = Figure.Create("heroes/knight");
        knight.Require<Animator>().StartState = "run";
        AddChild(new Showcase { Zoom = 1.15f, Anchor = Anchor.Bottom, Offset = new Vector2(0, -GroundAboveBottom), Children = { knight } });
    }

    /// <summary>Starts rasterising the picture in the scene before the one that shows it.</summary>
    public static Task Warm() => Atlas.Warm([SkySprite(), .. StripSprites()]);

    protected override void Draw(DrawList list)
    {
        float ground = Bounds.Max.Y - GroundAboveBottom;
        list.Fill(Bounds, Color.Rgb(0x151238));
        list.Fill(new Rect(0, ground, Bounds.Width, Bounds.Height - ground), Color.Rgb(0x140f26));
        var skySize = sky.Size * (Bounds.Width / sky.Size.X);
        list.Draw(sky, new Rect(0, ground - skySize.Y, skySize.X, skySize.Y), Color.White);
        for (int i = 0; i < strips.Length; i++)
        {
            var strip = strips[i];
            for (float x = -(Time.RealElapsed * Strips[i].Speed % strip.Size.X); x < Bounds.Width; x += strip.Size.X)
            {
                list.Draw(strip, new Rect(x, ground - strip.Pivot.Y, strip.Size.X, strip.Size.Y), Color.White);
            }
        }
    }

    private static Sprite SkySprite() => Sprite.Load($"{File}#sky");

    private static Sprite[] StripSprites() => [.. Strips.Select(strip => Sprite.Load($"{File}#{strip.Group}"))];
}
