namespace Ashgate.Game.Data.Player;

/// <summary>Raises the player's change events. A scene without this hub, such as a battle, raises none.</summary>
public sealed class CounterFather : Component
{
    private static CounterFather? instance;

    public delegate void OnChangeGold();

    public delegate void OnChangeRuby();

    public delegate void OnChangeEnergy();

    public delegate void OnChangeSkip();

    public delegate void OnChangePlayerStat();

    public delegate void OnChangePlayerName();

    public static event OnChangeGold? onChangeGold;

    public static event OnChangeRuby? onChangeRuby;

    public static event OnChangeEnergy? onChangeEnergy;

    public static event OnChangeSkip? onChangeSkip;

    public static event OnChangePlayerStat? onChangePlayerStat;

    public static event OnChangePlayerStat? onChangePlayerName;

    public static CounterFather? Instance => instance = instance.Live() ?? World.Find<CounterFather>();

    public void changeGold() => onChangeGold?.Invoke();

    public void changeRuby() => onChangeRuby?.Invoke();

    public void changeEnergy() => onChangeEnergy?.Invoke();

    public void changeSkip() => onChangeSkip?.Invoke();

    public void changePlayerStat() => onChangePlayerStat?.Invoke();

    public void changeName() => onChangePlayerName?.Invoke();
}
