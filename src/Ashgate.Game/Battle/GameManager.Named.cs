using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Battle;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class GameManager
{
    private const float DragScale = 0.021875f;

    /// <summary>A draggable control and a shop panel, for a scene that has them.</summary>
    public Widget? btnControl { get; set; }
    public Node? shop { get; set; }

    public void btnControlDrag() => btnControl?.Offset = Camera.ViewportToScreen(Input.Pointer) * DragScale;

    public void openShop() => shop?.SetActive(true);
}
