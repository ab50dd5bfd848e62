namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while a day of the calendar can be claimed.</summary>
public sealed partial class DailyGiftNotifier : Notifier
{
    internal static bool IsDue => Player.getCanRewarDaily() >= 0;

    public override void setUI() => Show(IsDue);
}
