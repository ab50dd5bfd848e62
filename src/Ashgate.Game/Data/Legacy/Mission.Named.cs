using Ashgate.Game.Data.Dates;

namespace Ashgate.Game.Data.Legacy;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public partial class Mission
{
    public string getDetail() => detail.Replace("#VALUE", CustomInt.toString(number));
}
