using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Bags;

/// <summary>Walks from the main menu into a screen that works on the player's items.</summary>
public abstract class BagScreenTest : ProfileTest
{
    protected const string Tunic = "PADDED-TUNIC";
    protected const string Cloth = "VAI-THO";
    protected const string Herb = "THAO-MOC";

    /// <summary>Gives basic equipment prices that no tuning changes, and two upgrades that are sure to succeed.</summary>
    protected static void FixBasicUpgrades()
    {
        var costs = Holder.nItemDefine.costToUpgrade[(int)ItemColor.WHITE];
        (costs.gold[0], costs.ruby[0], costs.percent[0]) = (20, 2, 100);
        (costs.gold[1], costs.ruby[1], costs.percent[1]) = (40, 3, 100);
        costs.ruby[MainItemInven.MaxLevel - 1] = 17;
    }

    protected void Open(string button, int gold = 0, int gems = 0)
    {
        Game.OpenMenu(new Profile { Gold = gold, Gems = gems });
        Click(button);
    }

    /// <summary>Clicks each control in turn, and lets the popups settle after it.</summary>
    protected void Click(params string[] controls)
    {
        foreach (var control in controls)
        {
            Game.Click(control);
            Game.Wait(0.3f);
        }
    }

    protected void Escape()
    {
        Game.Press(Key.Escape);
        Game.Wait(0.3f);
    }
}
