namespace Ashgate.Engine.Graphics;

public static partial class Atlas
{
    private const int SmallestLevel = -3;
    private const int LargestLevel = 2;

    /// <summary>How far a copy is stretched before a sharper one is made.</summary>
    private const float MostStretch = 1.15f;

    /// <summary>No copy is made sharper past this many design pixels a side.</summary>
    private const float LongestSharpenedSide = 1400;

    /// <summary>
    /// Rasterising leaves two of the thread pool's threads to other work. A scene's art is hundreds of sprites at once, and
    /// queued on the pool as they come, they would keep all else waiting behind them, such as the answers of the server.
    /// </summary>
    private static readonly TaskFactory Rasterising =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 2)).ConcurrentScheduler);

    private static readonly List<SpriteCopy> Working = [];
    private static readonly HashSet<SpriteCopy> Known = [];

    /// <summary>Starts rasterising sprites on other threads, so that no frame stalls on them. Free without a window.</summary>
    /// <param name="sprites">What will be drawn soon.</param>
    /// <param name="magnification">How much larger than their design size they will be drawn.</param>
    /// <returns>What a scene's preload waits for.</returns>
    public static Task Warm(IEnumerable<Sprite> sprites, float magnification = 1) => IsInUse
        ? Task.WhenAll(sprites.Select(sprite => Start(CopyOf(sprite, LevelFor(sprite, magnification), greyed: false), warming: true)))
        : Task.CompletedTask;

    /// <summary>Warms every drawing in a folder of <c>content/art</c> and below.</summary>
    public static Task WarmFolder(string folder) =>
        IsInUse ? Warm(SvgFile.NamesIn(folder).SelectMany(name => SvgFile.Load(name).Sprites)) : Task.CompletedTask;

    /// <summary>
    /// Lets go at once of the copies of these sprites that have a texture of their own, unless the frame under way draws them:
    /// for art that a screen turns away from, such as a page of a map, which would otherwise be held until the next load.
    /// A copy still being rasterised, such as a page warmed as the pointer came to an arrow, goes once done, unless it is
    /// drawn or warmed again meanwhile.
    /// </summary>
    public static void LetGo(IEnumerable<Sprite> sprites)
    {
        int held = Held.Count;
        foreach (var copy in sprites.SelectMany(sprite => sprite.Copies))
        {
            if (copy.Work is not null)
            {
                copy.IsLetGo = true;
            }
            else if (copy.IsReady && !copy.Region!.Page.IsShared && !(isDrawing && copy.Region.Page.LastUsed >= Frame))
            {
                Drop(copy.Region.Page);
            }
        }

        if (Held.Count < held)
        {
            DeleteDropped?.Invoke();
        }
    }

    /// <summary>The power of two by which a copy must be scaled to be drawn at this magnification.</summary>
    internal static int LevelFor(float magnification) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(magnification / MostStretch)), SmallestLevel, LargestLevel);

    /// <summary>The best copy for drawing a sprite at this many screen pixels to a design pixel.</summary>
    internal static AtlasRegion Find(Sprite sprite, float scale, bool greyed)
    {
        int level = LevelFor(sprite, scale / SpriteScale);
        while (level > 0 && MathF.ScaleB(MathF.Max(sprite.Size.X, sprite.Size.Y), level) > LongestSharpenedSide)
        {
            level--;
        }

        var copy = CopyOf(sprite, level, greyed);
        copy.LastDrawn = Frame;
        if (copy.IsReady)
        {
            return copy.Region!;
        }

        if (!Waits && NearestReady(sprite, level, greyed) is { } standIn)
        {
            Start(copy);
            standIn.LastDrawn = Frame;
            return standIn.Region!;
        }

        Stalls += copy.Work is { IsCompleted: true } ? 0 : 1;
        return Place(copy);
    }

    private static int LevelFor(Sprite sprite, float magnification) => sprite.Detail is null ? LevelFor(magnification) : 0;

    private static SpriteCopy CopyOf(Sprite sprite, int level, bool greyed)
    {
        foreach (var copy in sprite.Copies)
        {
            if (copy.Level == level && copy.Greyed == greyed)
            {
                return copy;
            }
        }

        sprite.Copies.Add(new SpriteCopy(sprite, level, greyed));
        return sprite.Copies[^1];
    }

    private static SpriteCopy? NearestReady(Sprite sprite, int level, bool greyed)
    {
        SpriteCopy? nearest = null;
        foreach (var copy in sprite.Copies)
        {
            bool isNearer = nearest is null || Math.Abs(copy.Level - level) < Math.Abs(nearest.Level - level);
            if (copy.IsReady && copy.Greyed == greyed && isNearer)
            {
                nearest = copy;
            }
        }

        return nearest;
    }

    private static Task Start(SpriteCopy copy, bool warming = false)
    {
        copy.WarmedAt = warming ? Frame : copy.WarmedAt;
        copy.IsLetGo = false;
        if (copy.IsReady)
        {
            copy.Region!.Page.LastUsed = Frame;
            copy.Region.Page.LastWarmed = Math.Max(copy.Region.Page.LastWarmed, copy.WarmedAt);
        }
        else if (copy.Work is null)
        {
            copy.Work = RasteriseAsync(copy, SpriteScale);
            Working.Add(copy);
        }

        return copy.Work ?? Task.CompletedTask;
    }

    private static Task<Raster> RasteriseAsync(SpriteCopy copy, float scale) => Rasterising.StartNew(() => copy.Rasterise(scale));

    private static AtlasRegion Place(SpriteCopy copy)
    {
        var work = copy.Work;
        copy.Work = null;
        Working.Remove(copy);
        copy.Region = Add(work is null ? copy.Rasterise(SpriteScale) : work.GetAwaiter().GetResult());
        copy.Region.Page.LastWarmed = Math.Max(copy.Region.Page.LastWarmed, copy.WarmedAt);
        Known.Add(copy);
        return copy.Region;
    }

    private static void PlaceFinished()
    {
        for (int i = Working.Count - 1; i >= 0; i--)
        {
            if (Working[i].Work is not { IsCompleted: true })
            {
                continue;
            }

            try
            {
                if (Working[i].IsLetGo)
                {
                    Discard(Working[i]);
                }
                else
                {
                    Place(Working[i]);
                }
            }
            catch (ContentException exception)
            {
                Log.Error("A sprite could not be rasterised.", exception);
            }
        }
    }

    /// <summary>Forgets a finished copy that was let go of; one small enough for a shared page is placed all the same.</summary>
    private static void Discard(SpriteCopy copy)
    {
        copy.IsLetGo = false;
        if (copy.Work is not { IsCompletedSuccessfully: true, Result: var raster } || !TakesPageAlone(raster))
        {
            Place(copy);
            return;
        }

        raster.Dispose();
        copy.Work = null;
        Working.Remove(copy);
    }

    /// <summary>After a change of scale: what is on screen is rasterised first, and then the rest of what was held.</summary>
    private static void RasteriseAgain()
    {
        var wanted = Known.Where(copy => copy.IsReady && Frame - copy.Region!.Page.LastUsed <= FramesBeforeDrop)
            .OrderByDescending(copy => copy.Region!.Page.LastUsed)
            .Concat(Working)
            .ToList();
        DropAll();
        wanted.ForEach(copy => Start(copy));
    }
}
