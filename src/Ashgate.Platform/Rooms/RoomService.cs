using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>The game's room client: it keeps the current world's networked nodes in step with the room.</summary>
public sealed partial class RoomService(IRoomAccess access) : RoomClient(access)
{
    /// <summary>Time for a copy to meet, and show, the same end as the owner's.</summary>
    private const float LingerSeconds = 0.5f;

    private readonly Dictionary<int, NetworkView> views = [];
    private int lastSerial;

    internal static RoomService Current => World.Current.Get<RoomSystem>().Rooms;

    /// <summary>
    /// Spawns a template, whose root has a <see cref="NetworkView"/>, on every client. It is this player's, and is destroyed
    /// when the player leaves. Outside a room it is spawned here alone and belongs to nobody.
    /// </summary>
    public Node Create(string template, Vector3 position, Vector3 euler = default, params ReadOnlySpan<RoomValue> data) =>
        CreateFor(LocalPlayer?.Number ?? ViewIds.RoomOwner, template, position, euler, data);

    /// <summary>As <see cref="Create"/>, for the master only: the object belongs to whoever is master.</summary>
    public Node CreateRoomObject(string template, Vector3 position, Vector3 euler = default, params ReadOnlySpan<RoomValue> data) =>
        IsMaster || !InRoom
            ? CreateFor(ViewIds.RoomOwner, template, position, euler, data)
            : throw new InvalidOperationException("Only the master creates room objects.");

    /// <summary>Destroys a created node on every client. Ignored unless this client owns it or is master.</summary>
    public void Destroy(Node node)
    {
        if (node.Get<NetworkView>() is not { IsListed: true } view)
        {
            node.Destroy();
        }
        else if (view.IsMine || IsMaster)
        {
            SendDespawn(view.Id, lingers: false);
            OnDespawn(view.Id, lingers: false);
        }
    }

    internal void AddSceneView(NetworkView view)
    {
        if (!views.TryAdd(view.Id, view))
        {
            throw new InvalidOperationException($"The view id {view.Id} is taken by \"{views[view.Id].Node}\".");
        }
    }

    /// <summary>
    /// A copy was destroyed here alone. If it was this player's own, nobody is left to end the others, so they end too.
    /// Room objects stay: a master who leaves the scene must not take them along.
    /// </summary>
    internal void Release(NetworkView view)
    {
        if (views.GetValueOrDefault(view.Id) != view)
        {
            return;
        }

        Unlist(view);
        if (view.OwnerNumber == LocalPlayer?.Number)
        {
            SendDespawn(view.Id, lingers: true);
        }
    }

    protected override void OnEvent(RoomEvent kind, RoomPlayer? player)
    {
        if (kind == RoomEvent.RoomLeft)
        {
            ForgetRoom();
        }
        else if (kind == RoomEvent.PlayerLeft && player is not null)
        {
            ForgetPlayer(player);
        }

        foreach (var component in World.Current.FindAll<NetworkComponent>().Where(component => component.IsRunning))
        {
            component.Notify(kind, player);
        }
    }

    protected override void OnSpawn(in SpawnNotice spawn)
    {
        if (!views.ContainsKey(spawn.ViewId) && Templates.Find(spawn.Template)?.Build().Get<NetworkView>() is { Id: 0 } view)
        {
            BringToLife(view, spawn);
        }
        else
        {
            Log.Info("Ignored a creation from an unknown template");
        }
    }

    protected override void OnDespawn(int viewId, bool lingers)
    {
        if (views.GetValueOrDefault(viewId) is not { IsListed: true } view)
        {
            return;
        }

        Unlist(view);
        if (lingers)
        {
            view.Node.Destroy(LingerSeconds);
        }
        else
        {
            view.Node.Destroy();
        }
    }

    private Node CreateFor(int owner, string template, Vector3 position, Vector3 euler, ReadOnlySpan<RoomValue> data)
    {
        var view = Templates.Get(template).Build().Require<NetworkView>();
        var spawn = new SpawnNotice(NextViewId(), owner, template, position, euler, data.ToArray());

        // Sent first, because the node's creation calls may already send calls of their own.
        SendSpawn(spawn);
        return BringToLife(view, spawn);
    }

    private int NextViewId()
    {
        if (LocalPlayer is not { } player)
        {
            return 0;
        }

        // The serials wrap round in a very long match, past objects that still live.
        int id = ViewIds.Make(player.Number, ++lastSerial);
        return views.ContainsKey(id) ? NextViewId() : id;
    }

    private Node BringToLife(NetworkView view, in SpawnNotice spawn)
    {
        view.Bind(spawn);
        view.IsListed = InRoom && views.TryAdd(view.Id, view);
        (view.Node.LocalPosition, view.Node.LocalEuler) = (spawn.Position, spawn.Euler);
        return World.Current.Spawn(view.Node);
    }

    private void Unlist(NetworkView view)
    {
        views.Remove(view.Id);
        view.IsListed = false;
    }

    // Created nodes stay until their scene ends, as nobody's, so that a battle does not vanish behind its last message.
    private void ForgetRoom()
    {
        heldCalls.Clear();
        lastSerial = 0;
        foreach (var view in views.Values)
        {
            view.Calls.Clear();
            if (view.IsListed)
            {
                Unlist(view);
            }
        }
    }

    private void ForgetPlayer(RoomPlayer player)
    {
        heldCalls.RemoveAll(held => held.Call.Sender == player);
        foreach (var view in views.Values.Where(view => view.OwnerNumber == player.Number))
        {
            OnDespawn(view.Id, lingers: false);
        }
    }
}
