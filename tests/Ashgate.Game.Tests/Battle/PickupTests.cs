/*
 * Checks how dropped materials, scrolls and coins are collected, and how passive skills raise
 * their amounts. Drops are created directly through Manager and the pools, and the hero is then
 * placed on them.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Pickups;
using Ashgate.Game.Battle.Result;

namespace Ashgate.Game.Tests.Battle;

public sealed class PickupTests : StageTest
{
    private static DropPools Drops => Manager.Field.Drops;

    [Fact]
    public void DropsCountOnceWithinFiveSecondsWhileCoinsWait()
    {
        OpenCampaign();
        Manager.instanceMaterial(12, 3, 12);
        Manager.instanceItem(18);
        Drops.Coins.showCoin(new Vector3(100, 0, 0));
        // Materials are reached at 4.8 seconds, just inside the limit of five; the scroll is
        // reached about a second later and is lost.
        Game.Wait(4.8f);
        Place(Me, Drops.Materials[0].Node.Position.X);
        Game.Wait(1);
        Assert.Equal(3, GameSave.itemsEat[11]);

        Place(Me, Drops.Scrolls[0].Node.Position.X);
        Game.Wait(1);
        Assert.Empty(GameResult.ins!.itemEat);

        // Coin values vary, so their sum is taken before the hero picks them up.
        var worth = Drops.Coins.coins.Sum(coin => coin.getCoin);
        Place(Me, 12);
        Game.Hold(Key.D);
        Game.Wait(3);
        Assert.InRange(worth, 2, 36);
        // The material count is still 3, so passing by later adds nothing to it.
        Assert.Equal((worth, 3), (GameSave.getCoin, GameSave.itemsEat[11]));
    }

    [Fact]
    public void ThePassivesRaiseGoldAndMaterials()
    {
        OpenCampaign(Knowing(SkillCodes.AddGold, SkillCodes.AddMaterial));
        Manager.instanceMaterial(1, 100, 12);
        (GameSave.minGetCoin, GameSave.maxGetCoin) = (100, 101);
        // The range was narrowed to 100 and 101 beforehand, which fixes the base at 100 and leaves
        // the passive's effect as the only difference.
        Drops.Coins.showCoin(new Vector3(12, 0, 0));

        var skills = DataHolder.Instance.skillData;
        Assert.Equal(100 + skills.getEffectASkill(SkillCodes.AddMaterial), Drops.Materials[0].rd);
        Assert.Equal(100 + skills.getEffectASkill(SkillCodes.AddGold), Drops.Coins.coins[^1].getCoin);
        Assert.True(Game.Shows("bonus-gold") && !Game.Shows("bonus-exp"));
    }
}
