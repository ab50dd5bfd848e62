/*
 * Fills, counts and drains the stacks of the two stack bags. The public methods only choose a list
 * and hand it to generic helpers shared by both kinds. Merge, Total and Take find stacks by code
 * and may touch several, while Remove works on the one stack that Held finds by key and code.
 */
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Items;

// Stacks of materials and consumables. Nothing here saves: the caller's next save writes the result.
public sealed partial class Inventory
{
    /// <summary>
    /// Room is asked for again before each new stack, because every stack added uses up a slot.
    /// </summary>
    public void addToResourceItem(ResourceItemInven item) =>
        Merge(resourceItems, item, ItemFactory.makeAResItem, hasRoom: () => getFreeSlotResource() > 0);

    public void addToAttriItem(AttritionItemInven item) => Merge(attritionItems, item, ItemFactory.makeAAttrItem, hasRoom: () => true);

    public int getAllResByCode(string code) => Total(resourceItems, code);

    public int getAllAttrByCode(string code) => Total(attritionItems, code);

    /// <summary>Takes units from the last stacks first. Emptied stacks stay in the bag until it is cleared.</summary>
    public void minusResourceItem(string code, int number) => Take(resourceItems, code, number);

    /// <inheritdoc cref="minusResourceItem"/>
    public void minusAttrItem(string code, int number) => Take(attritionItems, code, number);

    /// <summary>
    /// An emptied stack still counts against the free slots until this runs.
    /// </summary>
    public void clearResList() => resourceItems.RemoveAll(stack => stack.number == 0);

    public void clearAttrList() => attritionItems.RemoveAll(stack => stack.number == 0);

    // A partial code matches too, which is why no item's code may contain another's.
    private static bool Matches(StackInven stack, string code) => stack.code.Contains(code, StringComparison.Ordinal);

    /// <summary>
    /// A stack emptied by Take counts as open too, so it is refilled before a new one is made.
    /// </summary>
    private static int FirstOpenStack<T>(List<T> stacks, string code) where T : StackInven =>
        stacks.FindIndex(stack => Matches(stack, code) && stack.number < StackInven.Capacity);

    private static int Total<T>(List<T> stacks, string code) where T : StackInven =>
        stacks.Where(stack => Matches(stack, code)).Sum(stack => stack.number);

    /// <summary>
    /// Tops up the first open stack, then makes new ones with fresh keys; the passed item itself
    /// never enters the bag. With 80 in the open stack, 250 units become 20 added there and new
    /// stacks of 100, 100 and 30.
    /// </summary>
    private static void Merge<T>(List<T> stacks, T item, Func<string, int, T> makeStack, Func<bool> hasRoom) where T : StackInven
    {
        int left = item.number;
        if (FirstOpenStack(stacks, item.code) is >= 0 and var open)
        {
            int added = Math.Min(left, StackInven.Capacity - stacks[open].number);
            stacks[open].number += added;
            left -= added;
        }

        // The last pass may bring the remainder below zero, which ends the loop just as zero does.
        for (; left > 0 && hasRoom(); left -= StackInven.Capacity)
        {
            stacks.Add(makeStack(item.code, Math.Min(left, StackInven.Capacity)));
        }
    }

    /// <summary>
    /// Taking 50 from stacks of 100, 100 and 30 leaves 100, 80 and 0. A shortage is not reported,
    /// so compare with Total first.
    /// </summary>
    private static void Take<T>(List<T> stacks, string code, int number) where T : StackInven
    {
        for (int i = stacks.Count - 1; i >= 0 && number > 0; i--)
        {
            if (Matches(stacks[i], code))
            {
                int taken = Math.Min(number, stacks[i].number);
                stacks[i].number -= taken;
                number -= taken;
            }
        }
    }

    private static void Remove<T>(List<T> stacks, T share) where T : StackInven
    {
        var stack = Held(stacks, share);
        // Checked before anything changes, so a refusal leaves the stack as it was.
        if (share.number < 0 || share.number > stack.number)
        {
            throw new RefusalException(RefusalException.NotExist);
        }

        stack.number -= share.number;
        if (stack.number == 0)
        {
            stacks.Remove(stack);
        }
    }
}
