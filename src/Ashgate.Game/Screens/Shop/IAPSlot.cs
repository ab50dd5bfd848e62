using System.Globalization;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Common;

namespace Ashgate.Game.Screens.Shop;

/// <summary>An offer that is paid for in the store.</summary>
public abstract class IAPSlot : ItemSlotWrapper
{
    private const float Cent = 0.01f;

    /// <summary>The former price.</summary>
    public Label? price_txt { get; init; }

    public Label? realPrice_txt { get; init; }

    /// <summary>A price in whole dollars as the store asks it, a cent lower.</summary>
    public static string PriceText(int price) => (price - Cent).ToString("0.00", CultureInfo.InvariantCulture) + "$";
}
