namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while any tab of the gifts page has something to claim.</summary>
public sealed class EventNotifier : Notifier
{
    private static readonly WorldLocal<EventNotifier?> InstanceInWorld = new();

    public static EventNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<EventNotifier>();

    public override void setUI() => Show(GrownGiftNotifier.IsDue || Player.haveRewardIAPStack() || DailyGiftNotifier.IsDue);
}
