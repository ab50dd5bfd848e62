using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Data.Tutorials;

namespace Ashgate.Game.Data;

// The built-in tables that a holder starts from, which may have been read on another thread before it was made.
public sealed partial class DataHolder
{
    /// <summary>Read ahead for the next holder, which takes it; any holder after that reads its own.</summary>
    private static BuiltIn? readAhead;

    public DataHolder()
    {
        var tables = Interlocked.Exchange(ref readAhead, null) ?? BuiltIn.Read();
        (nItemDefine, mainItemsDefine, skillDefine, shopDefine, shopItemDefine) =
            (tables.NItems, tables.MainItems, tables.Skills, tables.Shop, tables.ShopItems);
        (dailyGiftDefine, vipGiftDefine, grownGiftDefine, enemiesDefine, tutorialData, levelDatas) =
            (tables.DailyGifts, tables.VipGifts, tables.GrownGifts, tables.Enemies, tables.Tutorial, tables.Levels);
        (heroSkills, heroDefines, skillData, playerDefine) = (tables.HeroSkills, tables.HeroDefines, tables.FirstSkills, tables.FirstDefine);
    }

    /// <summary>
    /// Each holder's own copies, as they come from the content: the holder changes them. Reading them is most of the
    /// making of a holder, which the player waits for on the way to the menu.
    /// </summary>
    private sealed record BuiltIn(
        NItemDefine NItems,
        MainItemsDefine MainItems,
        SkillDefine Skills,
        ShopDefine Shop,
        ItemDefine ShopItems,
        DailyGiftDefine DailyGifts,
        VipGiftDefine VipGifts,
        GrownGiftDefine GrownGifts,
        EnemiesDefine Enemies,
        TutorialData Tutorial,
        List<LevelData> Levels,
        SkillData[] HeroSkills,
        PlayerDefine[] HeroDefines,
        SkillData FirstSkills,
        PlayerDefine FirstDefine)
    {
        public static BuiltIn Read() => new(
            NItemDefine.Load(),
            MainItemsDefine.Load(),
            SkillDefine.Load(),
            ShopDefine.Load(),
            ItemDefine.Load(),
            DailyGiftDefine.Load(),
            VipGiftDefine.Load(),
            GrownGiftDefine.Load(),
            EnemiesDefine.Load(),
            TutorialData.Load(),
            [.. LevelData.Names().Select(LevelData.Load)],
            [.. HeroNumbers.Select(SkillData.ForHero)],
            [.. HeroNumbers.Select(PlayerDefine.Load)],
            SkillData.ForHero(1),
            PlayerDefine.Load(1));
    }
}
