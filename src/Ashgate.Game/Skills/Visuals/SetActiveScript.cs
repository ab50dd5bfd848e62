namespace Ashgate.Game.Skills.Visuals;

/// <summary>Switches its node to one state each time it has run for a while.</summary>
public sealed class SetActiveScript : Component
{
    private float currentTime;

    public bool active { get; init; }

    public float time { get; init; } = 1;

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        if (currentTime < time)
            return;

        currentTime = 0;
        Node.SetActive(active);
    }
}
