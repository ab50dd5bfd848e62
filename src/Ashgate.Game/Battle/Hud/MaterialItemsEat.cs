using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>A stack of materials among a stage's loot.</summary>
public sealed partial class MaterialItemsEat(float size = 72) : Slot(size)
{
    /// <param name="index">The material's id less 1.</param>
    /// <param name="num">How many were picked up.</param>
    public void show(int index, int num)
    {
        var material = DataHolder.Instance.mainItemsDefine.resourceItem[index];
        Show(Sprite.Load(material.icon), material.color, "+" + num).AsPicture();
    }
}
