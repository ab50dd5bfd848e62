namespace Ashgate.Engine.Physics;

/// <summary>A box in three dimensions that reports the solids it touches, once a step. Rays pass through it.</summary>
/// <remarks>A solid is tested at its point nearest to the box, which is exact for a ball.</remarks>
public sealed class TriggerVolume : Component
{
    private const float Touching = 1e-3f;

    private List<Volume> inside = [];
    private List<Volume> before = [];

    public event Action<Volume>? Entered;

    /// <summary>Raised in every step of a contact after its first.</summary>
    public event Action<Volume>? Stayed;

    public event Action<Volume>? Exited;

    /// <summary>The centre, in the node's own space.</summary>
    public Vector3 Offset { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    protected override void OnLateFrame()
    {
        (inside, before) = (before, inside);
        inside.Clear();
        foreach (var volume in Volume.All)
        {
            var point = volume.NearestTo(NearestTo(volume.Node.ToWorld(volume.Offset)));
            if (Vector3.Distance(point, NearestTo(point)) < Touching)
                inside.Add(volume);
        }

        foreach (var volume in before)
        {
            if (!inside.Contains(volume))
                Exited?.Invoke(volume);
        }

        foreach (var volume in inside)
            (before.Contains(volume) ? Stayed : Entered)?.Invoke(volume);
    }

    private Vector3 NearestTo(Vector3 point) => Node.ToWorld(Vector3.Clamp(Node.ToLocal(point), Offset - Size / 2, Offset + Size / 2));
}
