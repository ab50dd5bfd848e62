/*
 * Gives each test a running game with a new player's tables, along with short ways to hand out and
 * equip items.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Tests.Data;

/// <summary>Base of tests that work on a new player's loaded tables.</summary>
public abstract class ProfileTest : IDisposable
{
    /// <summary>
    /// The Game property is initialised before this body runs, so the nodes are built with a game
    /// in place.
    /// </summary>
    protected ProfileTest() => PersistentNodes.Build();

    protected TestGame Game { get; } = new();

    /// <summary>
    /// Looked up on each access, so after a restart these properties lead to the new holder, while
    /// a local taken earlier still points to the old one.
    /// </summary>
    protected static DataHolder Holder => DataHolder.Instance;

    protected static PlayerData Player => Holder.playerData;

    protected static Inventory Bags => Holder.inventory;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertRefused(string code, Action action) => Assert.Equal(code, Assert.Throws<RefusalException>(action).Message);

    protected static T Give<T>(T item) where T : ItemInven
    {
        Bags.pickUpAItem(item);
        return item;
    }

    /// <summary>
    /// The item has to be in the bag first, because equipping finds it by its key.
    /// </summary>
    protected static MainItemInven Wear(string code)
    {
        var item = Give(ItemFactory.makeAMainItem(code));
        Player.equippItem(item.Definition().itemType, item.key);
        return item;
    }

    protected void Restart()
    {
        Game.Restart();
        PersistentNodes.Build();
    }
}
