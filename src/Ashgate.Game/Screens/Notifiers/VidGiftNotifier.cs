namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while a rung of the video ladder can be claimed.</summary>
public sealed class VidGiftNotifier : Notifier
{
    public static VidGiftNotifier? Instance { get => field.Live(); private set; }

    public override void setUI() => Show(Holder.videoGiftData.haveAReward());

    protected override void OnCreated() => Instance = this;
}
