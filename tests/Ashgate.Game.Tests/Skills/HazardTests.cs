/*
 * Follows the falling meteors through a stage of three waves: none before the last wave, one on
 * the hero in it, and none after the victory. Manager.autoFire is the meteor, and the ring marks
 * its target.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Skills;
using Ashgate.Game.Tests.Battle;

namespace Ashgate.Game.Tests.Skills;

public sealed class HazardTests : StageTest
{
    private EffectGame Meteor => Manager.autoFire;

    [Fact]
    public void Meteors_fall_where_the_ring_shows_in_the_last_wave_alone_and_stop_with_the_victory()
    {
        OpenWaves(1, bosses: 1);
        AdvanceTo(2);
        Game.Wait(4);
        Assert.False(Meteor.isMove || Manager.ringTager.IsActive);

        AdvanceTo(3);
        Game.Until(() => Meteor.isMove, seconds: 3.5f);
        var x = XOf(Me);
        Assert.True(Manager.ringTager.IsActive);
        // The ring appears 5 ahead of the hero and has come to the hero's own place when the
        // meteor is down.
        Assert.Equal(x + 5, Manager.ringTager.Position.X, 0.5f);

        Game.Until(() => !Meteor.isMove, seconds: 1);
        Assert.Equal(x, Meteor.Node.Position.X, 1f);
        Game.Wait(0.2f);
        Assert.Equal(x, Manager.ringTager.Position.X, 0.01f);

        while (!Manager.IsWon)
        {
            Game.Until(() => Manager.enemiesPlaying.Count > 0, seconds: 6);
            SlayField();
        }

        // Four seconds are longer than the 3.5 in which the first meteor had to come, so silence
        // here means that they stopped.
        Assert.False(Game.TryUntil(() => Meteor.isMove, seconds: 4));
    }
}
