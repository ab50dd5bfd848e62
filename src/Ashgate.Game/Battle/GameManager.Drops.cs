using Ashgate.Game.Battle.Pickups;
using Ashgate.Game.Data;

namespace Ashgate.Game.Battle;

// What dying enemies leave on the field. The guided stage drops nothing, nor does a pool that is all in use.
public sealed partial class GameManager
{
    private const int Percent = 100;

    private List<RubyEat> _rubies => Field.Drops.Rubies;
    private List<ItemsDrop> _itemsDrop => Field.Drops.Scrolls;
    private List<MaterialItems> _materials => Field.Drops.Materials;

    public void instanceItem(float posX)
    {
        if (_itemCode.Length > 0)
            FirstFree(_itemsDrop)?.onShow(Rng.Pick(_itemCode), posX);
    }

    /// <summary>The material passive adds its percent; a fraction of a unit is the chance of one more.</summary>
    public void instanceMaterial(int codeMaterial, int num, float posX)
    {
        var bonus = (num * percentDropMaterial + Rng.Range(0, Percent)) / Percent;
        FirstFree(_materials)?.OnShow(codeMaterial, num + bonus, posX);
    }

    private void RollGem(float posX)
    {
        if (Rng.Range(0, Percent) < GameConfig.percentRubyDropBase)
            FirstFree(_rubies)?.OnReady(posX);
    }

    private T? FirstFree<T>(List<T> pool) where T : TimedDrop => tutorialDone ? pool.Find(static drop => !drop.canEat) : null;
}
