namespace Ashgate.Game.Battle.Controls;

/// <summary>
/// Keeps a press that came while the hero was busy until the action ends. A held attack would otherwise never leave a gap,
/// so its chain is interrupted for a waiting press or a turn, and taken up again afterwards.
/// </summary>
public sealed class ActionBuffer(GameManager manager) : Component
{
    private const float KeepSeconds = 0.55f;

    private Action? waiting;
    private float waitingUntil;
    private bool attackHeld;

    public void HoldAttack()
    {
        attackHeld = true;
        if (manager.hero.jumping)
            manager.attackDown();
        else if (waiting is null)
            Offer(manager.attackDown);
    }

    public void ReleaseAttack()
    {
        attackHeld = false;
        manager.attackUp();
    }

    /// <summary>The press waits at least for the pad, so that the action goes the way that is held.</summary>
    public void Offer(Action press) => (waiting, waitingUntil) = (press, Time.Elapsed + KeepSeconds);

    protected override void OnFrame()
    {
        var hero = manager.hero;
        if (Time.Elapsed > waitingUntil || GameManager.IsLocked)
            waiting = null;

        if (hero.checkAction())
        {
            var press = waiting;
            waiting = null;
            if (press is not null)
                press();
            else if (attackHeld)
                manager.attackDown();
        }

        var wantsTurn = manager.joytickArrow == (hero.FacesLeft ? 1 : -1);
        if (!attackHeld || waiting is not null || wantsTurn)
            manager.attackUp();
    }
}
