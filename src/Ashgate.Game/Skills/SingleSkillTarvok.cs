namespace Ashgate.Game.Skills;

/// <summary>
/// A hero's child that, each time it is shown, leaves the hero, flies straight ahead for a while and returns hidden.
/// </summary>
public sealed partial class SingleSkillTarvok : Component
{
    private const float Speed = 20;
    private const float FlightSeconds = 2;

    private Node? parrent;
    private Vector3 posBefore;

    /// <summary>The node whose facing it takes.</summary>
    public required Node hero { get; init; }

    [Callable]
    public void disableObj()
    {
        Node.SetActive(false);
        ReturnToPlace();
    }

    protected override void OnCreated() => (parrent, posBefore) = (Node.Parent, Node.LocalPosition);

    protected override void OnEnabled()
    {
        // Shown again while it is still out, it starts from the hero anew, not from where it has got to.
        if (Node.Parent != parrent && !ReturnToPlace())
            return;

        Node.SetParent(null);
        Node.LocalEuler = hero.LocalEuler.Y == Angles.Mirrored.Y ? Angles.Mirrored : Vector3.Zero;
        Unschedule();
        Schedule(disableObj, FlightSeconds);
    }

    protected override void OnFrame() => Node.Position += Node.Right * (Speed * Time.Delta);

    /// <summary>Goes back under the hero; false when the hero is gone, and it with him.</summary>
    private bool ReturnToPlace()
    {
        if (parrent is { IsDestroyed: true })
        {
            Node.Destroy();
            return false;
        }

        Node.SetParent(parrent);
        Node.LocalPosition = posBefore;
        return true;
    }
}
