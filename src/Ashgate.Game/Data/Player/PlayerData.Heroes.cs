/*
 * Maps a hero number from 1 to 12 to that hero's stored fields, and records owned skins as text
 * entries in HeroSkinList. The selected hero is played from level and exp; addExp copies both back
 * here through LevelOf and ExpOf.
 */
namespace Ashgate.Game.Data.Player;

// The owned heroes, and each hero's stored level and experience by hero number.
public sealed partial class PlayerData
{
    public const string SkinPrefix = "Hero";

    /// <summary>The entry of <see cref="HeroSkinList"/> for one hero and skin.</summary>
    public static string SkinEntry(int hero, int skin) => $"{SkinPrefix}{hero}-{skin}";

    /// <summary>
    /// Compares whole entries: hero 3 with skin 2 is owned only if the list has "Hero3-2".
    /// </summary>
    public bool CheckExistHero(int iHero, int iIDSkin) => HeroSkinList.Contains(SkinEntry(iHero, iIDSkin));

    /// <summary>
    /// Returns a reference, so callers can assign to the result, as addExp and initFirstTime do.
    /// Another hero needs a field and a case both here and in ExpOf; until then its number throws.
    /// </summary>
    public ref int LevelOf(int hero)
    {
        switch (hero)
        {
            case 1: return ref levelHero1;
            case 2: return ref levelHero2;
            case 3: return ref levelHero3;
            case 4: return ref levelHero4;
            case 5: return ref levelHero5;
            case 6: return ref levelHero6;
            case 7: return ref levelHero7;
            case 8: return ref levelHero8;
            case 9: return ref levelHero9;
            case 10: return ref levelHero10;
            case 11: return ref levelHero11;
            case 12: return ref levelHero12;
            default: throw new ArgumentOutOfRangeException(nameof(hero));
        }
    }

    public ref int ExpOf(int hero)
    {
        switch (hero)
        {
            case 1: return ref expHero1;
            case 2: return ref expHero2;
            case 3: return ref expHero3;
            case 4: return ref expHero4;
            case 5: return ref expHero5;
            case 6: return ref expHero6;
            case 7: return ref expHero7;
            case 8: return ref expHero8;
            case 9: return ref expHero9;
            case 10: return ref expHero10;
            case 11: return ref expHero11;
            case 12: return ref expHero12;
            default: throw new ArgumentOutOfRangeException(nameof(hero));
        }
    }
}
