namespace Ashgate.Engine.Graphics;

/// <summary>The textures that hold every rasterised sprite and glyph, at the window's real scale.</summary>
/// <remarks>For the main thread only.</remarks>
public static partial class Atlas
{
    private const int LongestSharedSide = 1000;
    private const int LargestSharedArea = 400 * 400;
    private const int MostSharedPages = 4;
    private const int FramesBeforeDrop = 600;

    /// <summary>A shared page on which what is still in use takes no more than this share is emptied onto the newest page.</summary>
    private const float SparseShare = 0.3f;

    /// <summary>A full newest page on which what is still in use takes no more than this share is filled again around it.</summary>
    private const float RefilledShare = 0.5f;

    /// <summary>The share of a page that packing fills before it runs out of room.</summary>
    private const float PackedShare = 0.85f;

    /// <summary>Dragging a window's edge must not rasterise everything at each size on the way.</summary>
    private const int FramesBeforeRescale = 12;

    private static readonly List<AtlasPage> Held = [];
    private static readonly List<AtlasPage> Emptying = [];
    private static Vector2 wantedScales;
    private static long scalesSince;
    private static long sceneStart;
    private static long loadStart;
    private static long wantedSince;
    private static bool isLoading;
    private static bool isDrawing;

    /// <summary>Set by the window. Without one nothing is warmed.</summary>
    public static bool IsInUse { get; private set; }

    /// <summary>Whether a frame waits for its sharpest copies, as a screenshot must, or makes do until they are ready.</summary>
    public static bool Waits { get; set; }

    public static IReadOnlyList<AtlasPage> Pages => Held;

    /// <summary>How often a frame had to stop and rasterise a sprite or a glyph that nobody had warmed.</summary>
    public static int Stalls { get; internal set; }

    internal static long Frame { get; private set; }

    /// <summary>Screen pixels to a design pixel of the world.</summary>
    internal static float SpriteScale { get; private set; } = 1;

    /// <summary>Screen pixels to a design pixel of the interface.</summary>
    internal static float TextScale { get; private set; } = 1;

    internal static AtlasRegion White => NewestSharedPage.White!;

    private static AtlasPage NewestSharedPage => Held.FindLast(page => page.IsShared) ?? AddSharedPage();

    /// <summary>Called by the window before it draws: follows the screen's scale, and drops what has long gone unused.</summary>
    public static void BeginFrame()
    {
        Frame++;
        isDrawing = true;
        FollowScreen();
        IsInUse = true;
        PlaceFinished();
        GlyphCache.BeginFrame();
        DropUnused(drawn: false);
    }

    /// <summary>
    /// Called by the window once a frame is drawn, and before its new rasters are uploaded: what a new scene has not drawn in
    /// its first frame goes at once, and so does what a frame leaves undrawn while the next scene loads, unless the load asked
    /// for it.
    /// </summary>
    /// <remarks>
    /// A load shows a cover over the scene that it replaces, so what goes is that scene's, and it goes before the next scene's
    /// rasters fill pages of their own: the two never take room at once.
    /// </remarks>
    public static void EndFrame()
    {
        DropUnused(drawn: true);
        Compact();
        isDrawing = false;
    }

    /// <summary>Drops every texture; for a window that closes.</summary>
    public static void Release()
    {
        DropAll();
        IsInUse = false;
    }

    /// <summary>
    /// Set by the window: deletes at once the textures of the pages just dropped, which would otherwise wait for a frame.
    /// </summary>
    public static Action? DeleteDropped { get; set; }

    /// <summary>
    /// A scene has been asked for: what is warmed from now on is for it, rather than for the scene on show. A large sprite
    /// that the last frame did not draw goes at once, before the new scene's rasters take room: a scene is left behind a
    /// cover, or at the end of the step, and does not show it again.
    /// </summary>
    internal static void NoteLoadStart()
    {
        (loadStart, isLoading) = (Frame, true);
        long lastDrawn = isDrawing ? Frame - 1 : Frame;
        int held = Held.Count;
        for (int i = Held.Count - 1; i >= 0; i--)
        {
            if (!Held[i].IsShared && Held[i].LastUsed < lastDrawn)
            {
                Drop(Held[i]);
            }
        }

        if (Held.Count < held)
        {
            DeleteDropped?.Invoke();
        }
    }

    /// <summary>
    /// A large sprite is kept while its scene lasts. One that the new scene's preload asked for outlasts the change of scene,
    /// because the scene before is where it is warmed; any other goes once the new scene has drawn its first frame without it,
    /// such as what the scene before warmed for itself.
    /// </summary>
    /// <remarks>
    /// The frame under way, if any, still shows the scene before. A scene that is left before it has drawn, as a loading
    /// screen whose scene is ready, starts after this frame: what this frame warmed is still wanted.
    /// </remarks>
    internal static void NoteSceneChange() =>
        (wantedSince, sceneStart, isLoading) = (Math.Min(Math.Max(sceneStart, loadStart), Frame), Frame + 1, false);

    internal static AtlasRegion Add(Raster raster)
    {
        if (TakesPageAlone(raster))
        {
            var alone = AtlasPage.CreateFor(raster);
            Held.Add(alone.Page);
            return alone;
        }

        // Gaps on older pages stay empty: what is loaded together is drawn together, and each change of page costs a call.
        return NewestSharedPage.TryAdd(raster) ?? RefillNewest()?.TryAdd(raster) ?? AddSharedPage().TryAdd(raster)!;
    }

    /// <summary>
    /// The newest page, once full, is filled again around what is in use on it, if that is little, rather than another made
    /// beside it, which would take its whole size at once, as at a stage's preview or when a fight's later foes come. What is
    /// not in use on it is forgotten, and rasterised again if it is drawn again. Null if too much is in use.
    /// </summary>
    /// <remarks>What the frame under way draws stays where it is: it is in use.</remarks>
    private static AtlasPage? RefillNewest()
    {
        var page = NewestSharedPage;
        long since = Frame - FramesBeforeDrop;
        var copies = Known.Where(copy => copy.Region?.Page == page).ToList();
        var kept = copies.Where(copy => copy.Work is not null || IsStillUsed(copy, since)).ToList();
        float inUse = kept.Sum(copy => copy.Region!.Pixels) + GlyphCache.PixelsDrawnSince(page, since);
        if (page.IsEmptying || inUse > RefilledShare * page.Area)
        {
            return null;
        }

        foreach (var copy in copies.Except(kept))
        {
            copy.Region = null;
            Known.Remove(copy);
        }

        page.Refill(kept.Select(copy => copy.Region!).Concat(GlyphCache.KeepOnly(page, since)));
        return page;
    }

    private static bool TakesPageAlone(Raster raster) =>
        Math.Max(raster.Width, raster.Height) > LongestSharedSide || raster.Width * raster.Height > LargestSharedArea;

    private static AtlasPage AddSharedPage()
    {
        Held.Add(AtlasPage.CreateShared());
        return Held[^1];
    }

    private static void FollowScreen()
    {
        var scales = new Vector2(Screen.Size.Y / (Camera.DefaultHeight * Sprite.PixelsPerUnit), Screen.UiScale);
        if (scales != wantedScales)
        {
            wantedScales = scales;
            scalesSince = Frame;
        }

        if (!Waits && IsInUse && Frame - scalesSince < FramesBeforeRescale)
        {
            return;
        }

        TextScale = scales.Y;
        if (scales.X != SpriteScale)
        {
            SpriteScale = scales.X;
            RasteriseAgain();
        }
    }

    private static void DropUnused(bool drawn)
    {
        bool hasSceneDrawn = Frame - (drawn ? 0 : 1) >= sceneStart;
        var newest = Held.FindLast(page => page.IsShared);
        int shared = 0;
        AtlasPage? stalest = null;
        for (int i = Held.Count - 1; i >= 0; i--)
        {
            var page = Held[i];
            bool isWanted = page.LastWarmed >= wantedSince;
            if (drawn && isLoading && page.LastUsed < Frame && page.LastWarmed < loadStart)
            {
                Drop(page);
            }
            else if (!page.IsShared)
            {
                if (hasSceneDrawn && page.LastUsed < sceneStart && !isWanted)
                {
                    Drop(page);
                }
            }
            else if (page != newest && !isWanted && Frame - page.LastUsed > FramesBeforeDrop)
            {
                // Such as the figures of the last chapter. The newest page stays for its white spot.
                Drop(page);
            }
            else
            {
                shared++;
                stalest = stalest is null || page.LastUsed < stalest.LastUsed ? page : stalest;
            }
        }

        if (shared > MostSharedPages)
        {
            DropIfUnused(stalest!);
        }
    }

    /// <summary>
    /// Shared pages fill in the order that their rasters come, so a page may hold little that is still drawn, such as a
    /// figure of the last chapter's beside a few letters, and yet never go. Once a scene has drawn its first frame, and
    /// again each time that a page may go unused, such a page is emptied: what is in use on it is rasterised again onto the
    /// newest page, and the page goes once nothing on it is drawn. In use is what the scene warmed, what it has drawn since it
    /// began or in the last while, and any letter drawn in the last while.
    /// </summary>
    private static void Compact()
    {
        for (int i = Emptying.Count - 1; i >= 0; i--)
        {
            var page = Emptying[i];
            if (!page.IsDropped)
            {
                Move(page, Frame);
                if (page.LastUsed >= Frame || Known.Any(copy => copy.Region?.Page == page && copy.Work is not null) || GlyphCache.IsMovingFrom(page))
                {
                    continue;
                }

                Drop(page);
            }

            Emptying.RemoveAt(i);
        }

        long age = Frame - sceneStart;
        var newest = Held.FindLast(page => page.IsShared);
        if (isLoading || age < 0 || age % FramesBeforeDrop != 0 || newest is null)
        {
            return;
        }

        long since = age == 0 ? sceneStart : Frame - FramesBeforeDrop;
        float room = PackedShare * newest.Area - newest.Filled;
        foreach (var page in Held.Where(page => page.IsShared && page != newest && !page.IsEmptying).ToList())
        {
            float inUse = Known.Where(copy => copy.Region?.Page == page && IsStillUsed(copy, since)).Sum(copy => copy.Region!.Pixels)
                + GlyphCache.PixelsDrawnSince(page, Frame - FramesBeforeDrop);
            if (inUse <= SparseShare * page.Area && inUse <= room)
            {
                room -= inUse;
                page.IsEmptying = true;
                Emptying.Add(page);
                Move(page, since);
            }
        }
    }

    private static bool IsStillUsed(SpriteCopy copy, long since) => copy.WarmedAt >= wantedSince || copy.LastDrawn >= since;

    /// <summary>Starts rasterising again what is in use on a page that is being emptied, and is not yet on its way.</summary>
    private static void Move(AtlasPage page, long since)
    {
        foreach (var copy in Known)
        {
            if (copy.Region?.Page == page && copy.Work is null && IsStillUsed(copy, since))
            {
                copy.Work = RasteriseAsync(copy, SpriteScale);
                Working.Add(copy);
            }
        }

        GlyphCache.MoveFrom(page, Math.Min(since, Frame - FramesBeforeDrop));
    }

    private static void DropIfUnused(AtlasPage page)
    {
        if (Frame - page.LastUsed > FramesBeforeDrop)
        {
            Drop(page);
        }
    }

    private static void Drop(AtlasPage page)
    {
        page.Drop();
        Held.Remove(page);
    }

    private static void DropAll()
    {
        Held.ForEach(page => page.Drop());
        Held.Clear();
        Emptying.Clear();
        Working.ForEach(copy => copy.Work = null);
        Working.Clear();
        Known.Clear();
        GlyphCache.Clear();
    }
}
