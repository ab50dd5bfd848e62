namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while any tab of the gifts page has something to claim.</summary>
public sealed partial class EventNotifier : Notifier
{
    public override void setUI() => Show(GrownGiftNotifier.IsDue || Player.haveRewardIAPStack() || DailyGiftNotifier.IsDue);
}
