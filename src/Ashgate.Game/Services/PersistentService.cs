namespace Ashgate.Game.Services;

/// <summary>A component of which only the first is kept, across scenes; a later one destroys its own node.</summary>
public abstract class PersistentService<TSelf> : Component
    where TSelf : PersistentService<TSelf>
{
    private static readonly WorldLocal<TSelf?> FirstInWorld = new();

    protected static TSelf? First { get => FirstInWorld.Value.Live(); private set => FirstInWorld.Value = value; }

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
