/*
 * Gives the room tests a networked component whose remote handlers and room callbacks append a
 * line to Heard, so a test can assert what arrived and in which order. Damage is the exception: it
 * changes Health, which also travels in the stream. Build wraps a fresh actor in a node with a
 * given or new view, and serves both as template factory and for placing actors by hand.
 */
using Ashgate.Platform.Rooms;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Tests.Rooms;

internal enum Buff
{
    Health,
    Defence,
}

/// <summary>Holds the handlers that an <see cref="Actor"/> inherits.</summary>
internal abstract class ActorBase : NetworkComponent
{
    public List<string> Heard { get; } = [];

    public int Health { get; set; } = 100;

    /// <summary>
    /// Private and declared on the base class, so a call by name to an Actor works only if
    /// inherited private handlers are found too.
    /// </summary>
    [RemoteCall]
    private void Damage(int amount, string attacker) => Health -= amount;
}

/// <summary>A networked component that writes down what it hears.</summary>
internal sealed class Actor : ActorBase, IStreamed
{
    public const string Template = OtherPlayer.UsualTemplate;

    public RoomValue[] DataAtCreation { get; private set; } = [];

    public static Node Build(NetworkView? view = null) => new("", new Actor(), view ?? new NetworkView());

    /// <summary>
    /// The order is a contract: ReadMotion takes the position first and ReadState the health after
    /// it, from the same item.
    /// </summary>
    public void WriteStream(WireWriter stream) => stream.Write(Node.Position).Write(Health);

    public void ReadMotion(WireReader stream) => Node.Position = stream.ReadVector();

    public void ReadState(WireReader stream) => Health = stream.ReadInt();

    /// <summary>
    /// Carries no RemoteCall attribute, so a call by this name must be refused and leave Heard
    /// empty.
    /// </summary>
    public void Unmarked() => Heard.Add("unmarked");

    protected override void OnCreated() => DataAtCreation = [View.Data(0), View.Data(1), View.Data(2)];

    protected override void OnDisconnected(string reason) => Heard.Add($"disconnected: {reason}");

    protected override void OnRandomJoinFailed() => Heard.Add("no room");

    protected override void OnRoomCreated() => Heard.Add("created");

    protected override void OnRoomJoined() => Heard.Add("joined");

    protected override void OnRoomLeft() => Heard.Add("left");

    protected override void OnPlayerLeft(RoomPlayer player) => Heard.Add($"{player.UserId} left");

    protected override void OnMasterChanged(RoomPlayer master) => Heard.Add($"master {master.Number}");

    [RemoteCall]
    private void Say(string text) => Heard.Add($"{Sender.UserId}: {text}");

    [RemoteCall]
    private void Echo(string text)
    {
        // The nested call runs before the next line, so Heard gets "inner" ahead of the outer
        // text.
        View.Call(nameof(Say), "inner");
        Say(text);
    }

    [RemoteCall]
    private void SetBuff(float seconds, Buff buff) => Heard.Add($"{buff} {seconds}");

    [RemoteCall]
    private void SetBuff(Vector3 place, bool stuns) => Heard.Add($"{place.Y} {stuns}");

    [RemoteCall]
    private void Hold() => Rooms.DeliveryPaused = true;

    [RemoteCall]
    private void Fail() => throw new InvalidOperationException("on purpose");
}
