using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>Ten stages along a road. The page is a group of the chapter's drawing, whose <c>data-stops</c> places them.</summary>
public sealed class MapPage : Image
{
    public const string Folder = "maps";

    private const float FadeSeconds = 0.25f;
    private static readonly float[] FootstepShares = [0.36f, 0.5f, 0.64f];

    /// <param name="page">Within the chapter, from 0.</param>
    public MapPage(int chapter, int page, IReadOnlyList<Chapter.Level> stages)
    {
        var file = FileOf(chapter);
        var group = file.Groups.First(group => SvgFile.IdOf(group) == $"page{page + 1}");
        var numbers = file.Numbers(group, "data-stops", 2 * stages.Count) ?? throw file.Fault("a page lacks its data-stops");
        Vector2[] stops = [.. numbers.Chunk(2).Select(pair => new Vector2(pair) - Screen.DesignSize / 2)];
        Sprite = file.Sprite(SvgFile.IdOf(group)!);
        SetActive(false);
        for (int i = 1; i < stages.Count; i++)
        {
            var line = AddChild(stages[i].prevLine);
            foreach (float share in FootstepShares)
            {
                line.AddChild(new Icon(null, 14) { Offset = Along(stops, i - 1, share) });
            }
        }

        foreach (var (stage, stop) in stages.Zip(stops))
        {
            AddChild(stage).Offset = stop;
        }
    }

    /// <summary>What a page of the map shows, its road and its chapter's land, by its number over all the chapters from 0.</summary>
    public static Sprite[] DrawingsOf(int page)
    {
        page = Math.Clamp(page, 0, SelectLevel.titles.Length * SelectLevel.PagesPerChapter - 1);
        int chapter = page / SelectLevel.PagesPerChapter + 1;
        return [FileOf(chapter).Sprite($"page{page % SelectLevel.PagesPerChapter + 1}"), LandOf(chapter)];
    }

    /// <summary>The sky and the ground that both pages of a chapter lie on.</summary>
    public static Sprite LandOf(int chapter) => FileOf(chapter).Sprite("land");

    protected override void OnShown() => Alpha = 0;

    protected override void Animate(float seconds) => Alpha = MathF.Min(Alpha + seconds / FadeSeconds, 1);

    private static SvgFile FileOf(int chapter) => SvgFile.Load($"{Folder}/chapter{chapter}");

    /// <summary>The roads are drawn as Catmull-Rom curves through their stops.</summary>
    private static Vector2 Along(Vector2[] stops, int from, float t)
    {
        var (a, b) = (stops[Math.Max(from - 1, 0)], stops[from]);
        var (c, d) = (stops[from + 1], stops[Math.Min(from + 2, stops.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
