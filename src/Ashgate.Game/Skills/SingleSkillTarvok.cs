namespace Ashgate.Game.Skills;

/// <summary>
/// A hero's child that, each time it is shown, leaves the hero, flies straight ahead for a while and returns hidden.
/// </summary>
public sealed class SingleSkillTarvok : Component
{
    private const float Speed = 20;
    private const float FlightSeconds = 2;

    private Node? parrent;
    private Vector3 posBefore;

    /// <summary>The node whose facing it takes.</summary>
    public required Node hero { get; init; }

    /// <summary>Without effect: the direction is the hero's.</summary>
    public int arrow { get; init; }

    [Callable]
    public void disableObj()
    {
        Node.SetActive(false);
        if (parrent is { IsDestroyed: true })
        {
            Node.Destroy();
            return;
        }

        Node.SetParent(parrent);
        Node.LocalPosition = posBefore;
    }

    protected override void OnCreated() => (parrent, posBefore) = (Node.Parent, Node.LocalPosition);

    protected override void OnEnabled()
    {
        Node.SetParent(null);
        Node.LocalEuler = hero.LocalEuler.Y == Angles.Mirrored.Y ? Angles.Mirrored : Vector3.Zero;
        Unschedule();
        Schedule(disableObj, FlightSeconds);
    }

    protected override void OnFrame() => Node.Position += Node.Right * (Speed * Time.Delta);
}
