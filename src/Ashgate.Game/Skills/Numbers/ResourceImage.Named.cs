using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Numbers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ResourceImage
{
    /// <summary>Pictures of items, which the numbers do not use.</summary>
    public Sprite[] itemsImage { get; init; } = [];
}
