using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Bags;

/// <summary>Walks from the main menu into a screen that works on the player's items.</summary>
public abstract class BagScreenTest : ProfileTest
{
    protected const string Tunic = "PADDED-TUNIC";
    protected const string Cloth = "VAI-THO";
    protected const string Herb = "THAO-MOC";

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
