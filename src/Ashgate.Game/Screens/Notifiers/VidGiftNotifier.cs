namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while a rung of the video ladder can be claimed.</summary>
public sealed class VidGiftNotifier : Notifier
{
    private static readonly WorldLocal<VidGiftNotifier?> InstanceInWorld = new();

    public static VidGiftNotifier? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public override void setUI() => Show(Holder.videoGiftData.haveAReward());

    protected override void OnCreated() => Instance = this;
}
