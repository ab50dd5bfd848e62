using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Common;

/// <summary>A window onto a battle field's scenery, with figures standing on its floor.</summary>
public class Diorama : Panel
{
    private readonly Showcase view;
    private readonly float eyeHeight;
    private Node? scene;

    /// <param name="zoom">As a <see cref="Showcase"/>'s.</param>
    /// <param name="eyeHeight">How far the view's centre lies above the floor, in world units.</param>
    public Diorama(float zoom, float eyeHeight) : base(PanelKind.Inset)
    {
        this.eyeHeight = eyeHeight;
        Anchor = Anchor.FillWidth;
        Padding = 4;
        view = new Showcase { Anchor = Anchor.Fill, Zoom = zoom };
        AddChild(new Pane { ClipsChildren = true, Children = { view } });
    }

    protected float Zoom
    {
        set => view.Zoom = value;
    }

    /// <summary>Replaces what is shown. Each figure comes with its distance to the right of the centre, in world units.</summary>
    public void Show(Node backdrop, IEnumerable<(Node Figure, float X)> cast)
    {
        scene?.SetActive(false);
        scene?.Destroy();
        scene = new Node("scene") { LocalPosition = new Vector3(0, -Stage.Floor - eyeHeight, 0) };
        scene.AddChild(backdrop);
        foreach (var (figure, x) in cast)
        {
            scene.AddChild(figure).LocalPosition = new Vector3(x, Stage.Floor, 0);
        }

        view.AddChild(scene);
    }
}
