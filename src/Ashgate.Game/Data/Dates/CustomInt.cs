using System.Globalization;

namespace Ashgate.Game.Data.Dates;

/// <summary>Turns integers into label text.</summary>
public static class CustomInt
{
    public static string toString(int value) => value.ToString(CultureInfo.InvariantCulture);
}
