/*
 * Puts a stack of one material on the field: OnShow keeps its code and amount for Collect, which
 * the base class calls on the hero's touch to raise the stage's tally and show the amount in
 * green.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Skills.Numbers;

namespace Ashgate.Game.Battle.Pickups;

/// <summary>A stack of one crafting material.</summary>
public sealed class MaterialItems() : TimedDrop("pickup", effectEat, Theme.Good, 0.65f)
{
    private const string effectEat = Sparkle;
    private const float Height = -0.3f;

    /// <summary>The material's id, from 1.</summary>
    public int code { get; private set; }

    /// <summary>How many the stack holds.</summary>
    public int rd { get; private set; }

    private SpriteRenderer spr => _sprite;

    private Set_number_show setNumber => number;

    public void OnShow(int code, int num, float posX)
    {
        if (DataHolder.Instance.mainItemsDefine.getResByCode(GetItemById.getInstance()[code]) is not { } res)
            return;

        (this.code, rd, spr.Sprite) = (code, num, Sprite.Load(res.icon));
        Drop(Near(posX), Height);
    }

    protected override void Collect()
    {
        // Codes count from 1 and the array from 0, so a stack of code 3 adds to itemsEat[2].
        GameSave.itemsEat[code - 1] += rd;
        setNumber.set_numGreen(rd);
        // Appear switched the number off when the stack was dropped, so it has to be turned on
        // here.
        setNumber.Node.SetActive(true);
    }
}
