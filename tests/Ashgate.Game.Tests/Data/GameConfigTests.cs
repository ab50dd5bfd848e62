/*
 * Checks that a new game starts with both volumes above zero, and that changed volumes, zero
 * included, are in force again after a restart.
 */
namespace Ashgate.Game.Tests.Data;

public sealed class GameConfigTests
{
    [Fact]
    public void A_new_game_is_audible_and_the_volumes_hold_from_the_start_of_the_next()
    {
        using var game = new TestGame();
        Assert.True(GameConfig.soundVolume > 0 && GameConfig.musicVolume > 0);

        (GameConfig.soundVolume, GameConfig.musicVolume) = (0.25f, 0);
        game.Restart();

        Assert.Equal((0.25f, 0f), (GameConfig.soundVolume, GameConfig.musicVolume));
    }
}
