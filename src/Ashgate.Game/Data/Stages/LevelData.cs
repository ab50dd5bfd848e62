using Ashgate.Game.Data.Persistence;
using Ashgate.Platform;

namespace Ashgate.Game.Data.Stages;

/// <summary>One campaign stage: its waves and bosses, its drops and what the pre-play screen shows.</summary>
public sealed partial class LevelData : DataModel
{
    public const int Chapters = 2;
    public const int StagesPerChapter = 20;

    /// <summary>The content folder that holds one file per stage, named after the stage.</summary>
    public const string Folder = "stages/GameData/LevelData";

    public string code = "";

    /// <summary>The enemies of a wave, or the bosses, as triples: template name, count, level from 1.</summary>
    public string[] turn1 = [], turn2 = [], turn3 = [], boss = [];

    /// <summary>The materials that a wave carries, as pairs: material id, amount.</summary>
    public int[] materialTurn1 = [], materialTurn2 = [], materialTurn3 = [];

    /// <summary>The ids of the scrolls that can drop.</summary>
    public int[] scroll = [];
    public string nameLevel = "";
    public string description = "";
    public int exp;
    public int gold;

    /// <summary>The names of the campaign's stages, in the order in which they are played.</summary>
    public static IEnumerable<string> Campaign =>
        from chapter in Enumerable.Range(1, Chapters)
        from stage in Enumerable.Range(1, StagesPerChapter)
        select NameOf(chapter, stage);

    protected override string DefaultKey => "LevelData" + code;

    public static string NameOf(int chapter, int stage) => $"{chapter}-{stage}";

    /// <summary>The names of the stages that have a table.</summary>
    public static IReadOnlyList<string> Names() => Content.List(Folder, ".json");

    /// <summary>The built-in table of the stage with this level name, such as "2-15".</summary>
    public static LevelData Load(string levelName) => Content.ReadJson<LevelData>($"{Folder}/{levelName}.json");

    /// <summary>What the three waves carry.</summary>
    public IEnumerable<(int Id, int Amount)> Materials() =>
        materialTurn1.Concat(materialTurn2).Concat(materialTurn3).Chunk(2).Select(pair => (pair[0], pair[1]));

    public override void save() => GamePlatform.Current.Settings.SetString(DefaultKey, TableJson.Write(this));

    public override void initFirstTime()
    {
    }

    public override void loadFromCloud() => LoadRemote("level-define/" + code, save: false, text => Log.Info(code + "  " + text));
}
