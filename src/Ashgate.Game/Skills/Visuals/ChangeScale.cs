namespace Ashgate.Game.Skills.Visuals;

/// <summary>After a while, grows or shrinks its node at a steady pace to a final scale.</summary>
public sealed class ChangeScale : Component
{
    private bool bstart;

    public float startTime { get; init; }

    public Vector3 finalScale { get; init; }

    public float speed { get; init; }

    protected override void OnFirstFrame() => Schedule(SetbStart, startTime);

    protected override void OnFrame()
    {
        if (!bstart)
            return;

        Node.LocalScale = Node.LocalScale.MoveTowards(finalScale, speed * Time.Delta);
        bstart = Node.LocalScale != finalScale;
    }

    private void SetbStart() => bstart = true;
}
