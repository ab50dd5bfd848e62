namespace Ashgate.Game.Battle;

/// <summary>The state of the running stage or match. It is never saved, and stays as it is until the next stage starts.</summary>
public static class GameSave
{
    public const int MaterialKinds = 12;

    private static readonly WorldLocal<int[]> ItemsEatInWorld = new(() => new int[MaterialKinds]);

    /// <summary>How many of each material were picked up; material id n is at index n - 1.</summary>
    public static int[] itemsEat => ItemsEatInWorld.Value;

    private static readonly WorldLocal<bool> GamePasueInWorld = new();

    /// <summary>The opening sequence is running. The pause popup does not touch this.</summary>
    public static bool gamePasue { get => GamePasueInWorld.Value; set => GamePasueInWorld.Value = value; }

    private static readonly WorldLocal<bool> EndGameInWorld = new();

    public static bool endGame { get => EndGameInWorld.Value; set => EndGameInWorld.Value = value; }

    private static readonly WorldLocal<int> GetCoinInWorld = new();

    /// <summary>The gold, experience and gems collected in this stage.</summary>
    public static int getCoin { get => GetCoinInWorld.Value; set => GetCoinInWorld.Value = value; }

    private static readonly WorldLocal<int> GetExpInWorld = new();

    public static int getExp { get => GetExpInWorld.Value; set => GetExpInWorld.Value = value; }

    private static readonly WorldLocal<int> GetRubyInWorld = new();

    public static int getRuby { get => GetRubyInWorld.Value; set => GetRubyInWorld.Value = value; }

    private static readonly WorldLocal<string?> LevelNameInWorld = new();

    /// <summary>The running campaign stage, such as "1-5".</summary>
    public static string? levelName { get => LevelNameInWorld.Value; set => LevelNameInWorld.Value = value; }

    private static readonly WorldLocal<bool> IsNextGameInWorld = new();

    /// <summary>Asks the main menu to go on with the next stage.</summary>
    public static bool isNextGame { get => IsNextGameInWorld.Value; set => IsNextGameInWorld.Value = value; }

    private static readonly WorldLocal<int> DamageAttInWorld = new(() => 80);

    public static int damageAtt { get => DamageAttInWorld.Value; set => DamageAttInWorld.Value = value; }

    private static readonly WorldLocal<int> DamageSkill1InWorld = new(() => 100);

    public static int damageSkill1 { get => DamageSkill1InWorld.Value; set => DamageSkill1InWorld.Value = value; }

    private static readonly WorldLocal<int> DamageSkill2InWorld = new(() => 100);

    public static int damageSkill2 { get => DamageSkill2InWorld.Value; set => DamageSkill2InWorld.Value = value; }

    private static readonly WorldLocal<int> DamageSkill3InWorld = new(() => 100);

    public static int damageSkill3 { get => DamageSkill3InWorld.Value; set => DamageSkill3InWorld.Value = value; }

    private static readonly WorldLocal<int> DamagePetInWorld = new(() => 80);

    public static int damagePet { get => DamagePetInWorld.Value; set => DamagePetInWorld.Value = value; }

    private static readonly WorldLocal<int> MinGetCoinInWorld = new(() => 1);

    /// <summary>The bounds of a coin's base amount; the upper one is exclusive.</summary>
    public static int minGetCoin { get => MinGetCoinInWorld.Value; set => MinGetCoinInWorld.Value = value; }

    private static readonly WorldLocal<int> MaxGetCoinInWorld = new(() => 10);

    public static int maxGetCoin { get => MaxGetCoinInWorld.Value; set => MaxGetCoinInWorld.Value = value; }

    public static void resetItemEat() => Array.Clear(itemsEat);
}
