/*
 * Checks that a flight of coins pays its reward in parts as the coins land, and that the sum is
 * exact even when the flight is cut short. Launch starts the effect on a canvas of its own, and
 * the tests compare the player's balance with the one before.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Tests.Screens.Rewards;

public sealed class GoldGemEffectTests : ProfileTest
{
    [Fact]
    public void TheCounterClimbsAsTheCoinsLandAndEndsOnTheWholeReward()
    {
        var before = Player.gold;
        var effect = Launch(gold: 100, gems: 0);
        Game.Wait(0.9f);
        Assert.Equal(before, Player.gold);

        Game.Until(() => Player.gold > before);
        // Six steps of 16 make 96, so steps alone cannot reach 100 and the end has to bring the
        // other 4.
        Assert.Equal(0, (Player.gold - before) % 16);

        Game.Until(() => effect.IsDestroyed);
        Assert.Equal(before + 100, Player.gold);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.3f)]
    public void AFlightCutShortCreditsTheRestOnce(float seconds)
    {
        var before = Player.ruby;
        var effect = Launch(gold: 0, gems: 47);
        Game.Wait(seconds);

        // Switching the node off must credit what is outstanding at once; the check follows
        // without a step of the game.
        effect.Node.SetActive(false);
        Assert.Equal(before + 47, Player.ruby);

        // Neither more time nor a restart may pay the 47 again.
        Game.Wait(2);
        Restart();
        Assert.Equal(before + 47, Player.ruby);
    }

    private GoldGemEffect Launch(int gold, int gems)
    {
        var canvas = Game.World.Spawn(new Canvas());
        var counter = canvas.AddChild(new Widget { Anchor = Anchor.TopRight });
        Game.Step();
        var effect = GoldGemEffect.CreateGold(canvas, canvas.ScreenPosition);
        (effect.destination, effect.totalGoldAdded, effect.totalGemAdded) = (counter, gold, gems);
        effect.RunEffect();
        return effect;
    }
}
