namespace Ashgate.Game.Skills.Visuals;

/// <summary>Holds its node back for a while each time it is shown. Nested ones appear one level after the other.</summary>
public sealed partial class Delay : Component
{
    private bool flag;
    private bool isDone;

    public float delayTime { get; init; } = 1;

    public void resetFlag() => flag = false;

    protected override void OnEnabled()
    {
        if (flag)
        {
            resetFlag();
        }
        else if (AreAncestorsDone())
        {
            flag = true;
            Node.SetActive(false);
            Schedule(DelayFunc, delayTime);
        }
    }

    protected override void OnDisabled() => isDone = false;

    private bool AreAncestorsDone()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Delay>() is { isDone: false })
                return false;
        }

        return true;
    }

    private void DelayFunc()
    {
        isDone = true;
        Node.SetActive(true);
    }
}
