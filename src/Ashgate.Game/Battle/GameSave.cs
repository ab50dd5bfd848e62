namespace Ashgate.Game.Battle;

/// <summary>The state of the running stage or match. It is never saved, and stays as it is until the next stage starts.</summary>
public static class GameSave
{
    public const int MaterialKinds = 12;

    /// <summary>How many of each material were picked up; material id n is at index n - 1.</summary>
    public static readonly int[] itemsEat = new int[MaterialKinds];

    /// <summary>The opening sequence is running. The pause popup does not touch this.</summary>
    public static bool gamePasue;
    public static bool endGame;

    /// <summary>The gold, experience and gems collected in this stage.</summary>
    public static int getCoin, getExp, getRuby;

    /// <summary>The running campaign stage, such as "1-5".</summary>
    public static string? levelName;

    /// <summary>Asks the main menu to go on with the next stage.</summary>
    public static bool isNextGame;

    public static int damageAtt = 80;
    public static int damageSkill1 = 100;
    public static int damageSkill2 = 100;
    public static int damageSkill3 = 100;
    public static int damagePet = 80;

    /// <summary>The bounds of a coin's base amount; the upper one is exclusive.</summary>
    public static int minGetCoin = 1, maxGetCoin = 10;

    public static void resetItemEat() => Array.Clear(itemsEat);
}
