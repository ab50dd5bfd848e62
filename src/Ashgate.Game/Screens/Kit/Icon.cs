using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A picture fitted into a square.</summary>
public class Icon : Image
{
    public Icon(Sprite? sprite, float size) : base(sprite) => Size = new Vector2(size);
}
