using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>Holds a map at its drawn size, and enlarges it only for a window beyond the drawing's margins.</summary>
public sealed class MapView : Pane
{
    public MapView() => AddChild(Land);

    public Image Land { get; } = new(MapPage.LandOf(1));

    protected override void Animate(float seconds)
    {
        var ratio = Bounds.Size / Land.Sprite!.Size;
        Land.LocalScale = new Vector3(MathF.Max(1, MathF.Max(ratio.X, ratio.Y)));
    }
}
