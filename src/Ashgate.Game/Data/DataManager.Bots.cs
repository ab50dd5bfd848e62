namespace Ashgate.Game.Data;

// The pool of bot names.
public sealed partial class DataManager
{
    public const string BotNamesFile = "tables/Config/BotNames.txt";
    public const int NamedBots = 300;

    private const int BotPoolSize = 350;

    /// <summary>The entries after the first <see cref="NamedBots"/> stay unset; such a bot gets a generated name.</summary>
    public string?[] ListBot { get; } = new string?[BotPoolSize];

    public static string[] ReadBotNames() =>
        Content.ReadText(BotNamesFile).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void LoadBots()
    {
        // Each is drawn from the names not taken yet, as RandName draws, without making the taken set again for each.
        var free = new List<string>(ReadBotNames());
        Array.Clear(ListBot);
        for (var i = 0; i < NamedBots && free.Count > 0; i++)
        {
            var name = Rng.Pick(free);
            ListBot[i] = name;
            free.RemoveAll(other => other == name);
        }

        Log.Info("Bot " + ListBot[0]);
    }

    /// <summary>A random entry of <paramref name="listRand"/> that is not taken; null when all are.</summary>
    public string? RandName(string?[] listcheck, string?[] listRand)
    {
        var taken = listcheck.ToHashSet();
        var free = Array.FindAll(listRand, name => !taken.Contains(name));
        return free.Length == 0 ? null : Rng.Pick(free);
    }

    public string? RandNameAI(string?[] listcheck) => RandName(listcheck, ListBot);
}
