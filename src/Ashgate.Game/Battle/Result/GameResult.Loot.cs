/*
 * Credits the loot of the stage to the player and fills the strip that shows it. CreditCollected
 * passes each running tally through TakeNew, which remembers how much was credited before, while
 * the rows show the whole tally. The drag methods move the strip by one step, with canMove as
 * their lock.
 */
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Battle.Result;

// What was collected in the stage: crediting it, and the strip that shows it.
public sealed partial class GameResult
{
    private const float StripStep = 1.3f * Sprite.PixelsPerUnit;
    private const float StripSeconds = 0.1f;

    // A revive keeps the stage's tallies, so a later result credits only what exceeds these.
    private readonly int[] creditedMaterials = new int[GameSave.MaterialKinds];
    private int creditedGold, creditedGems, creditedScrolls;

    /// <summary>The codes of the scrolls picked up in the stage.</summary>
    public List<string> itemEat { get; } = [];

    public bool canMove { get; private set; } = true;

    public void dragLeft() => MoveStrip(-StripStep);

    public void dragRight() => MoveStrip(StripStep);

    public void stopMove() => canMove = true;

    /// <summary>
    /// With a tally of 12 and 5 credited it returns 7 and remembers 12; a second call with 12
    /// returns 0. A tally below the mark also gives 0, and lowers the mark.
    /// </summary>
    private static int TakeNew(int tally, ref int credited)
    {
        var added = Math.Max(tally - credited, 0);
        credited = tally;
        return added;
    }

    private void CreditCollected()
    {
        var inventory = DataHolder.Instance.inventory;
        Player.addGold(TakeNew(GameSave.getCoin, ref creditedGold));
        Player.addRuby(TakeNew(GameSave.getRuby, ref creditedGems));

        List<Widget> rows = [];
        // The index is the material's code less one; kinds with a count of zero get no row.
        foreach (var (index, count) in GameSave.itemsEat.Index().Where(material => material.Item > 0))
        {
            var child = new MaterialItemsEat();
            child.show(index, count);
            rows.Add(child);
            if (TakeNew(count, ref creditedMaterials[index]) is > 0 and var added)
            {
                inventory.pickUpAItem(ItemFactory.makeAResItem(index, added));
            }
        }

        foreach (var code in itemEat)
        {
            var childItem = new ItemEat();
            childItem.onShow(code);
            rows.Add(childItem);
        }

        // Codes are added at the end as scrolls are picked up, so the new ones come last: with 3
        // codes and 2 credited, only the third goes to the inventory.
        foreach (var code in itemEat.TakeLast(TakeNew(itemEat.Count, ref creditedScrolls)))
        {
            inventory.pickUpAItem(ItemFactory.makeAScrollItem(code));
        }

        view.Loot.Show(rows);
    }

    private void MoveStrip(float distance)
    {
        if (!canMove)
        {
            return;
        }

        // Stays false until the tween ends and calls stopMove, so a press in between is dropped.
        canMove = false;
        var strip = view.Loot.View;
        strip.TweenValue(strip.Scroll, strip.Scroll + distance, StripSeconds, scroll => strip.Scroll = scroll).Then(stopMove);
    }
}
