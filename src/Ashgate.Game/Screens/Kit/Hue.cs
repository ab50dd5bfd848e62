namespace Ashgate.Game.Screens.Kit;

/// <summary>The colours of buttons and bars. Green confirms, blue navigates, red closes, gold spends.</summary>
public enum Hue
{
    Green,
    Blue,
    Red,
    Gold,
    Purple,
    Dark,
}
