namespace Ashgate.Game.Data.Legacy;

/// <summary>Reserved names in the settings store.</summary>
public static class Key
{
    public const string infoHeroTarvok = "infoTarvok";
}
