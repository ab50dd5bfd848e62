namespace Ashgate.Game.Skills;

/// <summary>A skill that flies an arc to its floor position, nose first.</summary>
public abstract class ArcingSkill : SkillAbilities
{
    protected const float DefaultArcSeconds = 0.7f;

    /// <summary>The height of the arc's middle above the straight line.</summary>
    public float hopHeight { get; init; } = 2;

    /// <summary>Whether the arc is running.</summary>
    public bool hopping { get; private set; }

    protected IEnumerator<Wait> FlyArc(float seconds, bool endsAtTop)
    {
        hopping = true;
        var start = Node.Position;
        for (var t = 0f; t <= 1; t += Time.Delta / seconds)
        {
            var next = Vectors.OnArc(start, floorPos, t, hopHeight);
            var move = next - Node.Position;
            if (endsAtTop && move.Y < 0)
                break;

            // While the game is paused there is no direction, and the nose stays where it points.
            if (move != Vector3.Zero)
                Node.Euler = Angles.Heading(move);
            Node.Position = next;
            yield return Wait.NextFrame;
        }

        hopping = false;
        Land();
    }

    protected abstract void Land();
}
