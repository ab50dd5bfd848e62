namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while a growth gift can be claimed.</summary>
public sealed class GrownGiftNotifier : Notifier
{
    private static readonly WorldLocal<GrownGiftNotifier?> InstanceInWorld = new();

    public static GrownGiftNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<GrownGiftNotifier>();

    internal static bool IsDue => Player.rewardGrownGift.Contains(GiftState.Claimable);

    public override void setUI() => Show(IsDue);
}
