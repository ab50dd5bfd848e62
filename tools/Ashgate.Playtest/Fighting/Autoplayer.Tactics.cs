/*
 * Picks the hero's next action from what Field reports, and turns it into keys. Decide weighs foes
 * against drops, and Fight, which the Moba tactics share, handles spacing, the normal attack and
 * skills. Everything here only adds to the wanted keys, which Act empties before each decision and
 * holds until the next.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Pickups;

namespace Ashgate.Playtest.Fighting;

// What to do next: fight the nearest foe, else collect, else go on.
public sealed partial class Autoplayer
{
    private const float Arrived = 0.6f;

    /// <summary>A foe farther away than this leaves time for a drop that is about to vanish.</summary>
    private const float Calm = 6;
    private const float JumpHeight = 2;
    private const float RangeShare = 0.85f;
    private const int HurrySeconds = 45;

    private void Decide()
    {
        var foe = Field.NearestFoe(Hero);
        // With under 45 seconds on the timer, drops are ignored.
        var isLate = Game.Battle.Hud.Timer.ins is { timeCount: < HurrySeconds };
        var drop = isLate ? null : Field.NearestDrop(Hero, Battle.Field.Drops, withCoins: foe is null);

        if (drop is not null && (foe is null || (Gap(foe) > Calm && Gap(drop.Node) < Gap(foe))))
            Collect(drop);
        else if (foe is not null)
            Fight(foe);
        else if (Battle.boxGameStart.IsActive)
            Walk(Battle.boxGameStart.Position.X);
    }

    private void Collect(Pickup drop)
    {
        if (Gap(drop.Node) > Arrived)
            Walk(drop.Node.Position.X);
        else if (drop is RubyEat && drop.Node.Position.Y > JumpHeight && Hero.arrow == 0)
            Tap(Key.K);
    }

    private void Fight(Node foe)
    {
        if (Evade(foe))
            return;

        // Both are taken before any key is pressed, so a turn asked for now counts only at a later
        // decision.
        var (gap, facesIt) = (Gap(foe), Faces(foe));
        var reach = Hero.Ranges.Normal;
        if (gap < reach.Min && Field.HasRoomBehind(Hero, foe))
            BackAway(foe);
        else if (!facesIt || gap > reach.Max * RangeShare)
            Walk(foe.Position.X);
        else if (!Hero.jumping || Hero.Node.Position.Y < JumpHeight / 2)
            wanted.Add(Key.J);

        if (facesIt)
            Cast(gap);
    }

    private void Cast(float gap)
    {
        // The slot picks button and key, the skill number picks the range: with numSKillActive at
        // 1, slot 2 uses the range of skill 3.
        foreach (var (slot, skill) in new[] { 1, 2, 2 + Hero.numSKillActive }.Index())
        {
            var reach = Hero.Ranges.OfSkill(skill);
            if (Battle.btnTimeCountDowns[slot].IsReady && gap <= reach.Max * RangeShare && gap >= reach.Min / 2)
                Tap(SkillKeys[slot]);
        }

        if (Battle.btnTimeCountDowns[GameManager.PetButton].IsReady
            && Battle.enemiesPlaying is { Count: > 1 } or [{ isBoss: true }])
            Tap(Key.L);
    }

    /// <summary>
    /// Within 0.3 of the foe either direction counts as facing it, so that the hero need not turn
    /// about on the spot.
    /// </summary>
    private static bool Faces(Node foe) => Gap(foe) < Arrived / 2 || Hero.FacesLeft == foe.Position.X < Hero.Node.Position.X;

    private static float Gap(Node other) => Field.Gap(Hero, other);
}
