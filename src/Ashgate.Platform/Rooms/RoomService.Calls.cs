using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

public sealed partial class RoomService
{
    private readonly RoomValue[] handlerArguments = new RoomValue[RoomLimits.Values];

    // Kept calls for scene views that have not come to life here yet, such as a loading screen that opens a moment later.
    private readonly List<(CallNotice Call, RoomValue[] Arguments)> heldCalls = [];

    /// <summary>Who sent the remote call that is running; null outside one.</summary>
    public RoomPlayer? Sender { get; private set; }

    public override void Deliver()
    {
        RunHeldCalls();
        base.Deliver();
    }

    internal void Call(NetworkView view, bool kept, string name, ReadOnlySpan<RoomValue> arguments)
    {
        // Sent before it runs, so that calls made by its handler follow it on the other clients.
        if (view.IsShared && !view.IsDestroyed && SendCall(view.Id, kept, name, arguments) is { } call && !Run(view, call, arguments))
        {
            Log.Error($"\"{view.Node}\" has no remote call \"{name}\" that takes these arguments");
        }
    }

    protected override void OnCall(in CallNotice call, ReadOnlySpan<RoomValue> arguments)
    {
        if (views.TryGetValue(call.ViewId, out var view))
        {
            if (!Run(view, call, arguments))
            {
                Log.Info($"Ignored a remote call with an unknown name or wrong arguments from player {call.Sender.Number}");
            }
        }
        else if (call.Kept && ViewIds.IsScene(call.ViewId))
        {
            heldCalls.Add((call, arguments.ToArray()));
        }

        // The handler may have woken a view, whose held calls are older than anything still to come.
        RunHeldCalls();
    }

    private void RunHeldCalls()
    {
        for (int i = 0; i < heldCalls.Count && !DeliveryPaused; i++)
        {
            var (call, arguments) = heldCalls[i];
            if (views.TryGetValue(call.ViewId, out var view))
            {
                heldCalls.RemoveAt(i);
                Run(view, call, arguments);
                i = -1;
            }
        }
    }

    // Inactive nodes take calls too: a pooled copy that missed one would be out of step when it is shown again.
    private bool Run(NetworkView view, in CallNotice call, ReadOnlySpan<RoomValue> arguments)
    {
        foreach (var component in view.Node.Components)
        {
            if (RemoteHandler.Find(component.GetType(), call.Name, arguments) is { } handler)
            {
                view.Calls.Advance(call.Sender.Number, call.Serial);
                arguments.CopyTo(handlerArguments);
                Invoke(handler, component, call);
                return true;
            }
        }

        return false;
    }

    private void Invoke(RemoteHandler handler, Component target, in CallNotice call)
    {
        var outerSender = Sender;
        Sender = call.Sender;
        try
        {
            handler.Invoke(target, handlerArguments);
        }
        catch (Exception exception)
        {
            Log.Error($"{target.GetType().Name} on \"{target.Node}\" failed in the remote call {call.Name}", exception);
        }

        Sender = outerSender;
    }
}
