using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>Gives its node one identity on every client of the room, for remote calls and a state stream.</summary>
public sealed class NetworkView : Component
{
    private RoomValue[] data = [];

    /// <summary>For the root of a template; <see cref="RoomService.Create"/> gives it its id.</summary>
    public NetworkView()
    {
    }

    /// <summary>For a node placed in a scene, which the master controls. No two scenes may use the same id.</summary>
    public NetworkView(int sceneId) =>
        Id = ViewIds.IsScene(sceneId) ? sceneId : throw new ArgumentOutOfRangeException(nameof(sceneId));

    public int Id { get; private set; }

    /// <summary>The master for room objects and scene views; null when the view is in no room.</summary>
    public RoomPlayer? Owner => !IsShared ? null : OwnerNumber == ViewIds.RoomOwner ? Rooms.Room?.Master : Rooms.Room?.Find(OwnerNumber);

    /// <summary>Whether this client controls the node. Ask each time: room objects change hands when the master leaves.</summary>
    public bool IsMine => Owner is { } owner && owner == Rooms.LocalPlayer;

    internal int OwnerNumber { get; private set; }

    /// <summary>Whether the room knows this created object.</summary>
    internal bool IsListed { get; set; }

    internal bool IsShared => IsListed || ViewIds.IsScene(Id);

    /// <summary>The calls that this copy has run.</summary>
    internal CallClock Calls { get; } = new();

    private RoomService Rooms => field ??= RoomService.Current;

    /// <summary>An item of the creation data, readable from the first creation call on; an empty value when there is none.</summary>
    public RoomValue Data(int index) => index < data.Length ? data[index] : default;

    /// <summary>Runs a remote call here at once, and in order on every other copy. Does nothing outside a room.</summary>
    public void Call(string name, params ReadOnlySpan<RoomValue> arguments) => Rooms.Call(this, kept: false, name, arguments);

    /// <summary>As <see cref="Call"/>, and also for players who join later.</summary>
    public void CallKept(string name, params ReadOnlySpan<RoomValue> arguments) => Rooms.Call(this, kept: true, name, arguments);

    internal void Bind(in SpawnNotice spawn) => (Id, OwnerNumber, data) = (spawn.ViewId, spawn.Owner, spawn.Data);

    protected override void OnCreated()
    {
        if (ViewIds.IsScene(Id))
        {
            Rooms.AddSceneView(this);
        }
    }

    protected override void OnDestroyed() => Rooms.Release(this);
}
