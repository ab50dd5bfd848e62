using Ashgate.Platform.Settings;

namespace Ashgate.Game.Tests;

/// <summary>A running game with a new player's local profile loaded and nobody signed in.</summary>
public abstract class ProfileTest : IDisposable
{
    protected ProfileTest() => LoadProfile();

    protected TestGame Game { get; } = new();

    protected static DataHolder Holder => DataHolder.Instance;

    protected static PlayerData Player => Holder.playerData;

    protected static Inventory Bags => Holder.inventory;

    protected SettingsStore Settings => Game.Platform.Settings;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertRefused(string code, Action action) =>
        Assert.Equal(code, Assert.Throws<RefusalException>(action).Message);

    protected static T Give<T>(T item) where T : ItemInven
    {
        Bags.pickUpAItem(item);
        return item;
    }

    protected static MainItemInven Wear(string code)
    {
        var item = Give(ItemFactory.makeAMainItem(code));
        Player.equippItem(item.Definition().itemType, item.key);
        return item;
    }

    /// <param name="beforeLoad">Runs in the new process, once the services exist and before the tables are read.</param>
    protected void Restart(bool crash = false, TimeSpan away = default, Action? beforeLoad = null)
    {
        Game.Restart(crash: crash, away: away);
        PersistentNodes.StartServices();
        beforeLoad?.Invoke();
        LoadProfile();
    }

    private void LoadProfile()
    {
        PersistentNodes.Build();
        Game.Step(3);
    }
}
