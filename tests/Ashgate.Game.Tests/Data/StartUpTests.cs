/*
 * Covers what happens when the tables are loaded: the state of a first start, tables read ahead,
 * the change of day, the choice of the selected hero's tables and the single DataHolder. Most
 * tests change the profile, restart the game and read the result through Holder and Player, which
 * then lead to the newly loaded tables. The day tests move the clock through the restart, because
 * taken gifts are reopened by comparing days.
 */
namespace Ashgate.Game.Tests.Data;

public sealed class StartUpTests : ProfileTest
{
    [Fact]
    public void A_first_start_gives_and_stores_the_first_time_state()
    {
        Assert.Equal((1000, 0, 100, 5, 1, -1), (Player.gold, Player.ruby, Player.energy, Player.skip, Player.HeroIDSel, Player.curVip));
        // Only the first of the 28 daily gifts is open; the others are locked.
        Assert.Equal([0, .. Enumerable.Repeat(-1, 27)], Player.dailyGift);
        Assert.Equal([0, -1, -1, -1, -1, -1], Holder.videoGiftData.status);
        Assert.Equal("PANTS-VARN-WHITE-SCROLL", Assert.Single(Holder.inventory.scrollItems).code);
        Assert.Equal(Holder.playerDefineHeroe1.baseHp, Player.hp);
        Assert.All(
            ["PlayerData", "Inventory", "SkillData", "heroes1", "heroes12", "VideoGiftData", "TutorialData",
                "Event.DailyGiftDefine", "Event.GrownGiftDefine"],
            key => Assert.True(Settings.HasKey(key), key));
        // Built-in definitions are not written on a first start, unlike the player's own state
        // above.
        Assert.All(
            ["Shop.ShopDefine", "Event.VipGiftDefine", "PlayerDefine", "DefHeroes1"],
            key => Assert.False(Settings.HasKey(key), key));
        Assert.All(["VIDEOGIFT", "STACKGIFT", "DAILYGIFT"], key => Assert.Equal("01/15/2030", Settings.GetString(key)));
    }

    [Fact]
    public void Tables_read_ahead_go_to_one_holder_and_the_next_reads_its_own()
    {
        // Tables read ahead may be handed out only once. The first restart uses them up, and the
        // second must read its own.
        DataHolder.ReadAhead();
        Restart();
        var first = Holder;
        // The price -1 serves as a mark: if the two holders shared a table, it would turn up in
        // the next one.
        first.shopDefine.rubys[0].price = -1;

        Restart();
        Assert.NotSame(first, Holder);
        Assert.NotSame(first.shopDefine, Holder.shopDefine);
        Assert.NotSame(first.levelDatas, Holder.levelDatas);
        Assert.NotEqual(-1, Holder.shopDefine.rubys[0].price);
        // The level lists are different objects, but their codes must match, so the second read is
        // complete.
        Assert.Equal(first.levelDatas.Select(level => level.code), Holder.levelDatas.Select(level => level.code));
    }

    [Fact]
    public void Gifts_stay_taken_on_the_same_day_and_come_back_on_the_next()
    {
        // Buying exactly the first threshold opens gift 0, and the next line marks it as taken.
        Player.addTotalIAPPurchared(Holder.playerDefine.iapGiftPoint[0]);
        Player.setRewardIAPStackGift(0, 1);
        Player.rewardDailyGift(0);
        Holder.videoGiftData.reward(0);

        Restart(away: TimeSpan.FromHours(2));
        Assert.Equal((false, -1), (Player.haveRewardIAPStack(), Player.getCanRewarDaily()));
        // Taking the first video gift sets it to 1 and opens the second.
        Assert.Equal([1, 0, -1, -1, -1, -1], Holder.videoGiftData.status);

        Restart(away: TimeSpan.FromDays(1));
        // On the new day the daily gifts move on to index 1, while the video gifts below start
        // over from the first.
        Assert.Equal((true, 1), (Player.haveRewardIAPStack(), Player.getCanRewarDaily()));
        Assert.Equal([0, -1, -1, -1, -1, -1], Holder.videoGiftData.status);
    }

    [Fact]
    public void The_stats_come_from_the_selected_heros_tables()
    {
        (Player.HeroIDSel, Player.levelHero5, Player.expHero5) = (5, 12, 34);
        Holder.skillDataHeroes5.getASkill("ADD-HP")!.level = 3;
        Holder.skillDataHeroes5.save();

        Restart();

        var health = Holder.playerDefineHeroe5.getHP(12);
        // Holder.skillData is the selected hero's table itself, not a copy, so changes through
        // either name reach the same object.
        Assert.Same(Holder.skillDataHeroes5, Holder.skillData);
        Assert.Equal((12, 34, Holder.playerDefineHeroe5.getATK(12)), (Player.level, Player.exp, Player.atk));
        Assert.Equal(health + (health * Holder.skillData.getEffectASkill("ADD-HP", 3) / 100), Player.hp);
    }

    [Theory]
    [InlineData(false, 1000, 0)]
    [InlineData(true, 101000, 2000)]
    public void Developer_keys_grant_only_when_switched_on(bool on, int gold, int ruby)
    {
        Holder.developerKeys = on;
        // Together the three keys add 100000 gold and 2000 rubies and raise the level; with the
        // switch off, the starting values stay.
        Array.ForEach([Key.Space, Key.G, Key.R], Game.Press);

        Assert.Equal((on, gold, ruby), (Player.level > 0, Player.gold, Player.ruby));
    }

    [Fact]
    public void Entering_the_first_scenes_again_keeps_the_one_holder()
    {
        var holder = Holder;

        // Returning to the first scenes builds the persistent nodes again, which must not replace
        // the loaded holder or add a second one.
        PersistentNodes.Build();

        Assert.Same(holder, Assert.Single(Game.World.FindAll<DataHolder>()));
        Assert.Single(Game.World.FindAll<DataManager>());
    }
}
