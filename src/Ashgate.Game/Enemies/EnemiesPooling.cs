namespace Ashgate.Game.Enemy;

/// <summary>The enemies that are placed in a stage's scene; those of the waves are the battle controller's.</summary>
public sealed class EnemiesPooling : Component
{
    public List<Enemies> listEnemy = [];

    private static readonly WorldLocal<EnemiesPooling?> InstanceInWorld = new();

    public static EnemiesPooling? instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public Enemies? getEnemy(string code) => listEnemy.Find(enemy => enemy.code == code);

    public void removeObj(Enemies obj) => listEnemy.Remove(obj);

    public void disableAll()
    {
        foreach (var enemy in listEnemy)
        {
            enemy._animations.playAnimation(enemy._animations.idle, loop: true);
            enemy.Node.SetActive(false);
        }
    }

    public void resetItemDrop()
    {
        foreach (var enemy in listEnemy)
            (enemy.hadItem, enemy.materialCodeDrop, enemy.materialNumDrop) = (false, 0, 0);
    }

    protected override void OnCreated() => instance = this;
}
