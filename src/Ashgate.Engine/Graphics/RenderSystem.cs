using System.Runtime.InteropServices;

namespace Ashgate.Engine.Graphics;

/// <summary>Knows every enabled renderer and camera, and turns the world into a <see cref="DrawList"/>.</summary>
public sealed class RenderSystem : WorldSystem
{
    internal static readonly Color DefaultBackground = Color.Rgb(0x120e20);

    private readonly ActiveSet<Renderer> renderers = new();
    private bool isLettingGo;
    private readonly List<Entry> queue = [];
    private long sequence;

    public RenderSystem()
    {
        var director = World.Current.Get<SceneDirector>();
        director.Requested += Atlas.NoteLoadStart;
        director.Unloaded += Atlas.NoteSceneChange;
    }

    /// <summary>Drawn after the world, in this order.</summary>
    public List<IOverlay> Overlays { get; } = [];

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background => Cameras is [.., var camera] ? camera.Background : DefaultBackground;

    public override StepPhase Phases => StepPhase.Begin;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Draws the renderers beneath a surface, with its origin at the list's and 72 design pixels to a unit.</summary>
    public static void DrawSurface<T>(T surface, DrawList list, float blend)
        where T : Node, IRenderSurface
    {
        if (Matrix4x4.Invert(surface.WorldMatrix, out var toSurface) && Matrix3x2.Invert(Sprite.PixelsToUnits, out var toPixels))
        {
            var view = new RenderView(toSurface * new Matrix4x4(toPixels * list.Transform), blend);
            World.Current.Get<RenderSystem>().DrawRenderers(list, view, surface);
        }
    }

    /// <summary>Starts rasterising all that a node and its descendants may draw, whether or not they are active.</summary>
    public static Task Warm(Node node) =>
        Atlas.Warm(node.GetAllInTree<Renderer>(includeInactive: true).SelectMany(renderer => renderer.Sprites));

    public override void Step(StepPhase phase)
    {
        if (!World.Current.IsPresented)
        {
            return;
        }

        Cameras.ForEach(static camera => camera.RememberPlace());
        foreach (var renderer in renderers)
        {
            renderer.RememberPlace();
        }
    }

    /// <summary>Draws the world and then the overlays; <paramref name="blend"/> runs between the last two steps.</summary>
    /// <remarks>The world is left out while an overlay paints over all of it, such as a full-screen page.</remarks>
    public void Draw(DrawList list, float blend = 1)
    {
        var view = Cameras is [.., var camera] ? camera.View(list.Size, blend) : Camera.DefaultView(list.Size, blend);
        if (!Overlays.Exists(overlay => overlay.Covers(list.Size)))
        {
            DrawRenderers(list, view, null);
        }
        else if (isLettingGo)
        {
            Atlas.LetGo(WorldSprites());
        }

        isLettingGo = false;
        foreach (var overlay in Overlays)
        {
            try
            {
                list.Restart();
                overlay.Draw(list, blend);
            }
            catch (Exception exception)
            {
                Log.Error($"{overlay.GetType().Name} could not be drawn.", exception);
            }
        }
    }

    /// <summary>
    /// Lets go of the large sprites that the world shows, if the next frame covers it, for a screen that may stay a while,
    /// such as a page of the menu. What the world needs again is rasterised when it is next drawn, or before that through
    /// <see cref="WarmWorld"/>.
    /// </summary>
    public void LetGoOfWorldOnceCovered() => isLettingGo = true;

    /// <summary>Starts rasterising what the world shows, as the screen that covers it may be about to go.</summary>
    public Task WarmWorld() => Atlas.Warm(WorldSprites());

    internal long NextSequence() => ++sequence;

    /// <summary>What the renderers show that lie in the world itself, rather than on a surface of the interface.</summary>
    private List<Sprite> WorldSprites()
    {
        List<Sprite> sprites = [];
        foreach (var renderer in renderers)
        {
            if (PlaceOf(renderer).Surface is null)
            {
                sprites.AddRange(renderer.Sprites);
            }
        }

        return sprites;
    }

    internal void Add(Renderer renderer)
    {
        renderer.Sequence = NextSequence();
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer) => renderers.Remove(renderer);

    /// <summary>The surface that a renderer lies on, if any, and the outermost group that holds it there.</summary>
    private static (Node? Surface, SortingGroup? Group) PlaceOf(Renderer renderer)
    {
        SortingGroup? group = null;
        var node = renderer.Node;
        for (; node is not null and not IRenderSurface; node = node.Parent)
        {
            group = node.Get<SortingGroup>() ?? group;
        }

        return (node, group);
    }

    private void DrawRenderers(DrawList list, in RenderView view, Node? surface)
    {
        queue.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer is { Visible: true, Alpha: > 0 } && PlaceOf(renderer) is var (shownOn, group) && shownOn == surface)
            {
                var own = new SortKey(renderer.Layer, renderer.Order, view.DepthOf(renderer.Node.Position), renderer.Sequence);
                var outer = group is null
                    ? own
                    : new SortKey(group.Layer, group.Order, view.DepthOf(group.Node.Position), group.Sequence);
                queue.Add(new Entry(outer, own with { Depth = 0 }, renderer));
            }
        }

        queue.Sort();
        var state = list.State;
        // A surface moves by its own rules: nodes beneath it that were shown on their way would trail behind it.
        float blend = surface is null ? view.Blend : 1;
        foreach (ref var entry in CollectionsMarshal.AsSpan(queue))
        {
            try
            {
                entry.Renderer.Render(list, view, state, blend);
            }
            catch (Exception exception)
            {
                // Hidden, or the same fault would be logged in every frame.
                entry.Renderer.Visible = false;
                Log.Error($"{entry.Renderer.GetType().Name} of '{entry.Renderer.Node.Name}' could not be drawn.", exception);
            }
        }

        list.State = state;
    }

    private readonly record struct Entry(SortKey Outer, SortKey Inner, Renderer Renderer) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Outer.CompareTo(other.Outer) is not 0 and var order ? order : Inner.CompareTo(other.Inner);
    }
}
