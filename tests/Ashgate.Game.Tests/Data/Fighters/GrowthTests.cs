/*
 * Checks that hero stats and enemy experience grow by compounding per level and drop the fraction.
 */
namespace Ashgate.Game.Tests.Data.Fighters;

public sealed class GrowthTests
{
    /// <summary>
    /// Truncation comes last, not at each level: 120 at 5.5% gives 133.56 at level 2, so 133, where
    /// cutting 126.6 to 126 first would give 132.
    /// </summary>
    [Theory]
    [InlineData(1000, 10, new[] { 1000, 1100, 1210, 1610 })]
    [InlineData(120, 5.5, new[] { 120, 126, 133, 156 })]
    public void Hero_stats_compound_and_truncate(int start, double percent, int[] expected)
    {
        var hero = new PlayerDefine { baseHp = start, increHpPerLevel = percent };

        Assert.Equal(expected, new[] { 0, 1, 2, 5 }.Select(hero.getHP));
    }

    [Fact]
    public void Enemy_experience_compounds_and_truncates() =>
        Assert.Equal(86, new EnemyDefine { exp = 50, increase = 1.2f }.getExp(3));
}
