using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Shows a red dot while something can be done behind a button. It counts once a scene, unless it is refreshed.</summary>
public abstract class Notifier : Component
{
    public required Widget redNote { get; init; }

    public int counter { get; protected set; }

    protected static DataHolder Holder => DataHolder.Instance;

    protected static PlayerData Player => Holder.playerData;

    public abstract void setUI();

    public void refresh() => setUI();

    protected override void OnFirstFrame() => setUI();

    protected void Show(int pending)
    {
        counter = pending;
        redNote.SetActive(pending > 0);
    }

    protected void Show(bool isPending) => Show(isPending ? 1 : 0);
}
