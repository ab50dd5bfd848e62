using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>The dais on which the menu shows one hero at a time, with the name of the skin on its rim.</summary>
public sealed class HeroStage : Widget
{
    /// <summary>How far below the stage's centre the feet are.</summary>
    private const float Feet = 150;

    public HeroStage()
    {
        Name = "heroStage";
        Size = new Vector2(420, 460);
        Heroes = [.. DataHolder.HeroNumbers.Select(hero => HeroKind.Of(hero).CreateVisual())];
        var showcase = new Showcase { Zoom = 1.9f, Offset = new Vector2(0, Feet) };
        foreach (var hero in Heroes)
        {
            showcase.AddChild(hero).SetActive(false);
        }

        AddChild(new Image("menu/trim#dais") { Offset = new Vector2(0, Feet + 18) });
        AddChild(showcase);
        AddChild(SkinLabel);
    }

    /// <summary>By hero number less one.</summary>
    public List<Node> Heroes { get; }

    public Label SkinLabel { get; } =
        new("", TextStyles.Small) { Name = "skin", Color = Theme.Cream, Offset = new Vector2(0, Feet + 52) };
}
