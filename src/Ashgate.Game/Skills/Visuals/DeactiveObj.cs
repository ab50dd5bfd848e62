namespace Ashgate.Game.Skills.Visuals;

/// <summary>Hides its node a while after each showing.</summary>
public sealed class DeactiveObj : Component
{
    public required float time { get; set; }

    protected override void OnEnabled() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(time);
        Node.SetActive(false);
    }
}
