using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle.Scenery;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>A backdrop with a camera at rest before it, for a scene that is otherwise all interface.</summary>
public sealed class PaintedScene : Node
{
    public PaintedScene(string backdrop, params ReadOnlySpan<Component> weather) : base(backdrop)
    {
        AddChild(new Node("Camera", new Camera()) { LocalPosition = Backdrops.RestingView });
        AddChild(Backdrops.Create(backdrop, weather));
    }

    /// <summary>Puts a figure or an effect on a point of the backdrop's drawing.</summary>
    public PaintedScene Place(Node node, Vector2 point)
    {
        var fromCentre = Vector2.Transform(point - Screen.DesignSize / 2, Sprite.PixelsToUnits);
        AddChild(node).LocalPosition = Backdrops.RestingView + new Vector3(fromCentre, 0);
        return this;
    }
}
