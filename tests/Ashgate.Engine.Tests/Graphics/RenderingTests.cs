/*
 * Draws a small world through RenderSystem with renderers that paint nothing but note their turn
 * and their transform, then checks order, place on screen and what is left out. Tests spawn Marker
 * nodes, call Draw, which empties the shared list and renders one frame, and read the names in
 * Order or a marker's last Transform. The atlas is static state, so the class sits in the atlas
 * collection, and the one test that fills it releases it again.
 */
using System.Xml.Linq;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.Graphics;

[Collection(nameof(AtlasCollection))]
public sealed class RenderingTests : WorldTest
{
    private readonly List<Marker> drawn = [];

    private IEnumerable<string> Order => drawn.Select(marker => marker.Node.Name);

    [Theory]
    [InlineData(1, 0, 658)] // A stride is blended.
    [InlineData(5, 0, 1000)] // A teleport is not.
    [InlineData(1, 180, 712)] // Nor is a mirror flip.
    public void A_frame_between_steps_shows_a_node_on_its_way(float move, float turn, float screenX)
    {
        // One unit is 72 pixels and x = 0 lies at 640. A quarter of the way to x = 1 is 640 + 18 =
        // 658; unblended, x = 1 gives 712 and x = 5 gives 1000.
        var marker = SpawnMoving(move, turn);
        Draw(0.25f);
        Assert.Equal(screenX, marker.Transform.M31, 0.01f);
        Assert.Equal(turn == 0 ? 1 : -1, marker.Transform.M11, 0.001f);
    }

    [Fact]
    public void A_reused_node_does_not_slide_in_from_its_last_place()
    {
        var marker = SpawnMoving(1, 0);
        marker.Node.SetActive(false);
        marker.Node.SetActive(true);
        // At blend 0 a remembered place would show the marker at 640, so 712 proves that switching
        // the node off and on has cleared it.
        Draw(0);
        Assert.Equal(712, marker.Transform.M31, 0.01f);
    }

    [Fact]
    public void Sorts_by_layer_order_depth_and_age()
    {
        // The layer is compared first, so order -9 does not bring a label forward; then comes
        // order, then depth with the farther one first, and then age.
        Spawn("label", layer: RenderLayer.Labels, order: -9);
        Spawn("high", order: 1);
        Spawn("older");
        Spawn("newer");
        Spawn("far").Node.LocalPosition = new Vector3(0, 0, 3);
        Spawn("hidden").Visible = false;
        Spawn("off").Enabled = false;
        Draw();
        Assert.Equal(["far", "older", "newer", "high", "label"], Order);
    }

    [Fact]
    public void The_outermost_group_keeps_its_pieces_together()
    {
        foreach (string figure in (string[])["a", "b"])
        {
            // The inner orders 50 and 9 lie beyond the spark's 1, but count only inside the outer
            // group, whose own order puts the figure before the spark.
            var inner = new Node(figure + "-sword", new SortingGroup { Order = 50 }, new Marker(drawn) { Order = 9 });
            World.Spawn(new Node(figure + "-body", new Marker(drawn), new SortingGroup()) { Children = { inner } });
        }

        Spawn("spark", order: 1);
        Draw();
        Assert.Equal(["a-body", "a-sword", "b-body", "b-sword", "spark"], Order);
    }

    [Fact]
    public void A_surface_takes_its_renderers_from_the_camera()
    {
        var marker = new Marker(drawn);
        var surface = new Surface { LocalPosition = new Vector3(300, 40, 0) };
        surface.AddChild(new Node("figure", marker) { LocalPosition = Vector3.UnitY });
        World.Spawn(surface);
        Draw();
        Assert.Empty(drawn);

        RenderSystem.DrawSurface(surface, new DrawList { Transform = Matrix3x2.CreateTranslation(100, 200) }, 1);
        // One unit up is 72 pixels, so 200 - 72 = 128; the surface's own position does not count.
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 128), marker.Transform.Translation), 0.01f);
    }

    [Fact]
    public void A_renderer_that_throws_is_reported_once_and_spares_the_rest()
    {
        World.Spawn(new Node("broken", new Marker(null)));
        Spawn("sound");
        Draw();
        Draw();
        Assert.Equal(["sound"], Order);
        // Two frames failed, but one report is kept.
        Assert.Single(Errors.Take());
    }

    [Theory]
    [InlineData(null, 784)]
    [InlineData(90f, 712)]
    public void The_camera_draws_and_picks_at_the_same_point(float? fieldOfView, float screenX)
    {
        var camera = new Camera { FieldOfView = fieldOfView };
        World.Spawn(new Node("camera", camera) { LocalPosition = new Vector3(3, 1, -10) });
        var marker = Spawn("target");
        var point = marker.Node.LocalPosition = new Vector3(5, 2, 0);
        Draw();

        var onScreen = camera.WorldToScreen(point);
        // The target is 2 units right of the camera: 2 * 72 = 144 pixels without a field of view.
        // At 90 degrees and a distance of 10 a unit is 36 pixels, which gives 640 + 72.
        Assert.Equal(screenX, onScreen.X, 0.01f);
        Assert.True(camera.WorldToViewport(point).Y > 0.5f);
        Assert.Equal(0, Vector2.Distance(onScreen, marker.Transform.Translation), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001f);
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 40, true)]
    [InlineData(false, 0, true)]
    public void The_world_is_left_out_only_while_an_opaque_widget_covers_the_whole_window(bool isOpaque, float margin, bool isDrawn)
    {
        Spawn("behind");
        World.Spawn(new Canvas { Children = { new Pane { Anchor = Anchor.Fill, Margin = new Insets(margin), Opaque = isOpaque } } });
        Step();
        Draw();
        Assert.Equal(isDrawn ? ["behind"] : [], Order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_world_let_go_of_loses_its_large_sprites_once_covered(bool isCovered)
    {
        var file = new SvgFile("sample", XElement.Parse("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 600 600'><rect width='600' height='600'/></svg>"));
        World.Spawn(new Node("backdrop", new SpriteRenderer { Sprite = file.Whole }));
        var cover = new Pane { Anchor = Anchor.Fill, Opaque = true, ActiveSelf = false };
        World.Spawn(new Canvas { Children = { cover } });
        try
        {
            // The sprite has to be drawn once first, so that it has a page of its own to lose.
            Atlas.BeginFrame();
            Draw();
            var page = Atlas.Pages.Single(page => page.Width > 600);
            Atlas.EndFrame();

            cover.SetActive(isCovered);
            Step();
            World.Get<RenderSystem>().LetGoOfWorldOnceCovered();
            Atlas.BeginFrame();
            Draw();
            Atlas.EndFrame();
            Assert.Equal(!isCovered, Atlas.Pages.Contains(page));
        }
        finally
        {
            Atlas.Release();
        }
    }

    private Marker SpawnMoving(float move, float turn)
    {
        World.IsPresented = true;
        var marker = Spawn("mover");
        Step();
        // The move comes after the step, so that frames blend from x = 0 towards the new place.
        marker.Node.LocalPosition = new Vector3(move, 0, 0);
        marker.Node.LocalEuler = new Vector3(0, turn, 0);
        return marker;
    }

    private Marker Spawn(string name, RenderLayer layer = RenderLayer.World, int order = 0)
    {
        var marker = new Marker(drawn) { Layer = layer, Order = order };
        World.Spawn(new Node(name, marker));
        return marker;
    }

    private void Draw(float blend = 1)
    {
        drawn.Clear();
        World.Get<RenderSystem>().Draw(new DrawList(), blend);
    }

    private sealed class Surface : Node, IRenderSurface;

    private sealed class Marker(List<Marker>? drawn) : Renderer
    {
        public Matrix3x2 Transform { get; private set; }

        protected override void Draw(DrawList list, in RenderView view)
        {
            // Without a list to join, the renderer throws, which is how the broken one is made.
            Transform = list.Transform;
            (drawn ?? throw new InvalidOperationException()).Add(this);
        }
    }
}
