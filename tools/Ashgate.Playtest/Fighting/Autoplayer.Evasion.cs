using Ashgate.Game.Enemy;

namespace Ashgate.Playtest.Fighting;

// Getting out of the way: of some of the blows seen coming, and, for a hero who shoots, of whoever comes close.
public sealed partial class Autoplayer
{
    /// <summary>The shares of the blows seen coming that it tries to avoid.</summary>
    private const float DodgeChance = 0.25f, BossDodgeChance = 0.6f;

    /// <summary>A normal attack that reaches farther than this is a shot.</summary>
    private const float ArmsLength = 6;
    private const float TooClose = 2.8f;
    private const float RetreatSeconds = 0.9f;

    /// <summary>From the start of one retreat to the next, so that there is time to shoot back.</summary>
    private const float KiteSeconds = 3;

    private Enemies? lastThreat;
    private float retreatStart = float.NegativeInfinity;

    private float SinceRetreat => Time.Elapsed - retreatStart;

    /// <summary>Tells whether it has chosen to avoid the foe, in place of attacking.</summary>
    private bool Evade(Node foe)
    {
        var enemy = foe.Get<Enemies>();
        var dodges = SeesBlowComing(enemy) && whim.NextSingle() < (enemy!.isBoss ? BossDodgeChance : DodgeChance);
        var kites = enemy is not null && Hero.Ranges.Normal.Max > ArmsLength && Gap(foe) < TooClose && SinceRetreat > KiteSeconds;
        if (kites || (dodges && enemy!.isBoss && Gap(foe) < ArmsLength))
            retreatStart = Time.Elapsed;

        if (SinceRetreat < RetreatSeconds)
            Retreat(foe);
        else if (dodges)
            Tap(Key.K);
        return dodges || SinceRetreat < RetreatSeconds;
    }

    /// <summary>With its back to a door it leaps over the foe.</summary>
    private void Retreat(Node foe)
    {
        if (Field.HasRoomBehind(Hero, foe))
        {
            BackAway(foe);
            return;
        }

        Walk(foe.Position.X);
        if (Hero.arrow != 0 && Faces(foe))
            Tap(Key.K);
    }

    private void BackAway(Node foe) => Walk(2 * Hero.Node.Position.X - foe.Position.X);

    /// <summary>True once for each of an enemy's attacks.</summary>
    private bool SeesBlowComing(Enemies? enemy)
    {
        var threat = enemy is { bCanAction: false } ? enemy : null;
        var isNew = threat is not null && threat != lastThreat;
        lastThreat = threat;
        return isNew;
    }
}
