namespace Ashgate.Game.Skills.Players;

/// <summary>Each time it is shown, fans copies of an effect out about the vertical axis.</summary>
public sealed class EffectNWayMotion : Component
{
    private const int FullCircle = 360;

    private Node? firstWay;

    public int DirectionWay { get; init; } = 8;

    /// <summary>What is fanned out. One copy is the node's own child, and is the first direction of a full circle.</summary>
    public Template? WayChild { get; init; }

    /// <summary>Spreads the copies over <see cref="SpreadAngle"/> instead of a full circle.</summary>
    public bool UseSpreadDirection { get; init; }

    public int SpreadAngle { get; init; } = 120;

    /// <summary>The seconds after which all copies are hidden; 0 or less for never.</summary>
    public float StopEffectsTime { get; init; }

    /// <summary>Holds the further copies.</summary>
    public Node? effectRoot { get; private set; }

    protected override void OnEnabled() => CreateWayMotion();

    private void CreateWayMotion()
    {
        if (WayChild is null)
        {
            Log.Info("WayChild is Null!");
            return;
        }

        if (StopEffectsTime > 0)
            StartRoutine(StopLater());

        firstWay ??= Node.AddChild(WayChild.Build());
        firstWay.SetActive(!UseSpreadDirection);
        effectRoot ??= Node.AddChild(new Node("effectRoot(clone)"));
        for (var way = UseSpreadDirection ? 0 : 1; way < DirectionWay; way++)
            WayChild.Spawn(Node.Position, Vector3.UnitY * (Node.LocalEuler.Y + YawOf(way)), effectRoot).SetActive(true);
    }

    /// <summary>The steps are whole degrees, so the last gap of a circle may be wider.</summary>
    private float YawOf(int way)
    {
        if (!UseSpreadDirection)
            return FullCircle / DirectionWay * way;

        var step = SpreadAngle / DirectionWay;
        return (DirectionWay % 2 == 0 ? step / 2f : 0) + step * (way - DirectionWay / 2);
    }

    private IEnumerator<Wait> StopLater()
    {
        yield return Wait.Seconds(StopEffectsTime);
        firstWay?.SetActive(false);
        effectRoot?.SetActive(false);
    }
}
