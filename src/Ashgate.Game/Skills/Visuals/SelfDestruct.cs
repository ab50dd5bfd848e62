namespace Ashgate.Game.Skills.Visuals;

/// <summary>Destroys its node a while after its first frame.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Seconds; 0 for never.</summary>
    public float selfdestruct_in { get; init; } = 4;

    protected override void OnFirstFrame()
    {
        if (selfdestruct_in != 0)
            Node.Destroy(selfdestruct_in);
    }
}
