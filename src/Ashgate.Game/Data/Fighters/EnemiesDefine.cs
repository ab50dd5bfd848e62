using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Fighters;

/// <summary>The numbers of every kind of enemy, boss and minion.</summary>
public sealed class EnemiesDefine : DataModel
{
    public const string Path = "tables/enemies.json";

    public List<EnemyDefine> list = [];

    public static EnemiesDefine Load() => new() { list = Content.ReadJson<List<EnemyDefine>>(Path) };

    public override void initFirstTime()
    {
    }

    public override void loadFromCloud() => LoadRemote("enemies-define", save: false, Log.Info);

    public EnemyDefine? getEnemies(string enemyName) => list.Find(row => row._name == enemyName);
}

/// <summary>One kind of enemy at level 0; each level multiplies all but its speed by <see cref="increase"/>.</summary>
public sealed class EnemyDefine
{
    public string _name = "";
    public int hp;
    public int damage;
    public int defense;
    public int exp;
    public float speed;
    public float increase;

    public int getExp(int level) => (int)(MathF.Pow(increase, level) * exp);
}
