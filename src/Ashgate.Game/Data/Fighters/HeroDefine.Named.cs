using Ashgate.Platform;

namespace Ashgate.Game.Data.Fighters;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class HeroDefine
{
    private const string formatData =
        "{\"exp\":0,\n\t\"item\":[0,0,0,0,0],\n\t\"levelAttack\":0,\n\t\"levelDefend\":0,\n\t\"idSkill2\":0," +
        "\n\t\"levelSkill2\":0,\n\t\"levelSkill3\":0,\n\t\"levelSupport\":0}";

    /// <summary>The stored record; a hero without one is given the default first.</summary>
    public static string getUserData(string heroName)
    {
        var settings = GamePlatform.Current.Settings;
        if (settings.GetString(heroName).Length == 0)
        {
            settings.SetString(heroName, formatData);
        }

        return settings.GetString(heroName);
    }
}
