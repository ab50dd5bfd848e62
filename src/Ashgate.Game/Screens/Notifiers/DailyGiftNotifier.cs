namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while a day of the calendar can be claimed.</summary>
public sealed class DailyGiftNotifier : Notifier
{
    private static readonly WorldLocal<DailyGiftNotifier?> InstanceInWorld = new();

    public static DailyGiftNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<DailyGiftNotifier>();

    internal static bool IsDue => Player.getCanRewarDaily() >= 0;

    public override void setUI() => Show(IsDue);
}
