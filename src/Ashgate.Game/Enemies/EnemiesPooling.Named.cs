namespace Ashgate.Game.Enemy;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class EnemiesPooling
{
    public Enemies? getEnemy(string code) => listEnemy.Find(enemy => enemy.code == code);

    public void removeObj(Enemies obj) => listEnemy.Remove(obj);

    public void resetItemDrop()
    {
        foreach (var enemy in listEnemy)
            (enemy.hadItem, enemy.materialCodeDrop, enemy.materialNumDrop) = (false, 0, 0);
    }
}
