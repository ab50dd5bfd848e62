/*
 * Carries change notices from whatever alters the player's values to the listeners. Listeners
 * subscribe through the static events, and the altering code calls the matching method on
 * Instance, which invokes the stored handlers. Those are held apart from the component, so a
 * listener can subscribe before a hub exists and stays subscribed after it is gone, until it
 * removes itself. The events carry no values, so a handler has to read the current state itself.
 */
namespace Ashgate.Game.Data.Player;

/// <summary>Raises the player's change events. A scene without this hub, such as a battle, raises none.</summary>
public sealed partial class CounterFather : Component
{
    private static readonly WorldLocal<CounterFather?> InstanceInWorld = new();

    private static CounterFather? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    public delegate void OnChangeGold();

    public delegate void OnChangeRuby();

    public delegate void OnChangeEnergy();

    public delegate void OnChangeSkip();

    public delegate void OnChangePlayerStat();

    /// <summary>
    /// Holds the combined handlers, or null while there are none; the accessors of the event below
    /// add to it and remove from it.
    /// </summary>
    private static readonly WorldLocal<OnChangeGold?> OnChangeGoldInWorld = new();

    public static event OnChangeGold? onChangeGold
    {
        add => OnChangeGoldInWorld.Value += value;
        remove => OnChangeGoldInWorld.Value -= value;
    }

    private static readonly WorldLocal<OnChangeRuby?> OnChangeRubyInWorld = new();

    public static event OnChangeRuby? onChangeRuby
    {
        add => OnChangeRubyInWorld.Value += value;
        remove => OnChangeRubyInWorld.Value -= value;
    }

    private static readonly WorldLocal<OnChangeEnergy?> OnChangeEnergyInWorld = new();

    public static event OnChangeEnergy? onChangeEnergy
    {
        add => OnChangeEnergyInWorld.Value += value;
        remove => OnChangeEnergyInWorld.Value -= value;
    }

    private static readonly WorldLocal<OnChangeSkip?> OnChangeSkipInWorld = new();

    public static event OnChangeSkip? onChangeSkip
    {
        add => OnChangeSkipInWorld.Value += value;
        remove => OnChangeSkipInWorld.Value -= value;
    }

    private static readonly WorldLocal<OnChangePlayerStat?> OnChangePlayerStatInWorld = new();

    public static event OnChangePlayerStat? onChangePlayerStat
    {
        add => OnChangePlayerStatInWorld.Value += value;
        remove => OnChangePlayerStatInWorld.Value -= value;
    }

    /// <summary>
    /// Shares the delegate type of the stat event but has its own storage, so changeName does not
    /// reach stat listeners.
    /// </summary>
    private static readonly WorldLocal<OnChangePlayerStat?> OnChangePlayerNameInWorld = new();

    public static event OnChangePlayerStat? onChangePlayerName
    {
        add => OnChangePlayerNameInWorld.Value += value;
        remove => OnChangePlayerNameInWorld.Value -= value;
    }

    /// <summary>
    /// Keeps the cached hub while it is live, and otherwise searches the world and caches the
    /// result. A miss gives null and is searched for again at the next read.
    /// </summary>
    public static CounterFather? Instance => instance = instance.Live() ?? World.Find<CounterFather>();

    /// <summary>
    /// Does nothing without subscribers. Handlers run in the order they subscribed, and one that
    /// throws stops those after it.
    /// </summary>
    public void changeGold() => OnChangeGoldInWorld.Value?.Invoke();

    public void changeRuby() => OnChangeRubyInWorld.Value?.Invoke();

    public void changeEnergy() => OnChangeEnergyInWorld.Value?.Invoke();

    public void changeSkip() => OnChangeSkipInWorld.Value?.Invoke();

    public void changePlayerStat() => OnChangePlayerStatInWorld.Value?.Invoke();

    public void changeName() => OnChangePlayerNameInWorld.Value?.Invoke();
}
