namespace Ashgate.Game.Services;

/// <summary>A component of which only the first is kept, across scenes; a later one destroys its own node.</summary>
public abstract class PersistentService<TSelf> : Component
    where TSelf : PersistentService<TSelf>
{
    protected static TSelf? First { get => field.Live(); private set; }

    protected override void OnCreated()
    {
        if (First is not null)
        {
            Node.Destroy();
            return;
        }

        First = (TSelf)this;
        Node.OutlivesScene = true;
    }
}
