namespace Ashgate.Game.Enemy;

/// <summary>The enemies that are placed in a stage's scene; those of the waves are the battle controller's.</summary>
public sealed partial class EnemiesPooling : Component
{
    public List<Enemies> listEnemy = [];

    private static readonly WorldLocal<EnemiesPooling?> InstanceInWorld = new();

    public static EnemiesPooling? instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public void disableAll()
    {
        foreach (var enemy in listEnemy)
        {
            enemy._animations.playAnimation(enemy._animations.idle, loop: true);
            enemy.Node.SetActive(false);
        }
    }

    protected override void OnCreated() => instance = this;
}
