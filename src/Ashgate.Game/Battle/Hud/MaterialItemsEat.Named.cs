using Ashgate.Engine.UI;

namespace Ashgate.Game.Battle.Hud;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class MaterialItemsEat
{
    public Image img => Icon;

    public Label numItems => Count;
}
