using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>Values for <see cref="Widget.Order"/>, from back to front. The menu and the battle's controls are at 0.</summary>
public static class Orders
{
    /// <summary>Each page that opens goes a little above the ones already open.</summary>
    public const int Page = 100;

    /// <summary>The currencies that every page of the menu shares.</summary>
    public const int Header = 900;

    /// <summary>Each popup that opens goes a little above the ones already open.</summary>
    public const int Popup = 1000;

    /// <summary>Rewards that fly across popups to their counter.</summary>
    public const int Flying = 2000;

    public const int TutorialShade = 3000;
    public const int TutorialRaised = 3100;
    public const int TutorialGuide = 3200;

    /// <summary>Loading screens and waiting covers.</summary>
    public const int Cover = 4000;

    /// <summary>What must be seen whatever else goes on.</summary>
    public const int Alert = 5000;

    /// <summary>The sheets of the platform's services, which stand in for windows of their own.</summary>
    public const int Prompt = 6000;
}
