/*
 * Compares the dots on the menu's buttons with what the player can do at that moment. The tests
 * change the holder's data, open the menu, and read which dots are shown; the second also expects
 * a dot to follow a change while the menu stays open.
 */
using Ashgate.Game.Screens.Notifiers;
using Ashgate.Game.Tests.Screens.Bags;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Notifiers;

public sealed class NotifierTests : BagScreenTest
{
    [Fact]
    public void Dots_show_what_can_be_done_on_each_visit()
    {
        string[] buttons = ["upgrade", "skills", "chests", "bag", "gifts", "video"];
        // Without free keys the chests have nothing to offer on the first visit, so their dot must
        // be missing there.
        Array.Fill(Holder.inventory.freeKey, 0);
        Game.OpenMenu(new Profile { Gold = 0, Gems = 0 });
        Assert.Equal(["gifts", "video"], buttons.Where(button => Game.Shows($"{button}/dot")));
        Click("gifts");
        // Traces the dot on the gifts to the daily gift alone, which is why claiming it is enough
        // to clear that dot for the next visit.
        Assert.Equal(
            (1, 0, 0),
            (DailyGiftNotifier.Instance?.counter, GrownGiftNotifier.Instance?.counter, VipGiftNotifier.Instance?.counter));
        Click("claimDay");

        Wear(Tunic);
        Bags.pickUpAItem(ItemFactory.makeAAttrItem("LEGENDARY-KEY", 1));
        Game.OpenMenu(new Profile { Gems = 5000 });
        Assert.Equal(["upgrade", "skills", "chests", "bag", "video"], buttons.Where(button => Game.Shows($"{button}/dot")));
    }

    [Fact]
    public void The_skill_dot_goes_out_with_the_last_upgrade_that_can_be_paid()
    {
        var skill = Holder.skillData.getASkill(SkillCodes.Normal(1))!;
        // The gold is exactly the price of the next level, so one upgrade uses it up and the dot
        // has to go out without the menu being opened again.
        Game.OpenMenu(new Profile { Gold = skill.Definition().getGoldNextLevel(skill.level), Gems = 0 });
        Assert.True(Game.Shows("skills/dot"));
        skill.upgrade(SkillSave.PayWithGold);
        Assert.False(Game.Shows("skills/dot"));
    }
}
