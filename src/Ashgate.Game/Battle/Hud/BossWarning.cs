using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The red band that heralds a boss. It lies below the floor line, where it hides nothing of the boss.</summary>
public sealed class BossWarning : Image
{
    public BossWarning() : base("battle/hud#alarm")
    {
        (Name, Anchor, Height, Fit, Margin) = ("boss-warning", Anchor.FillWidth, 76, ImageFit.Stretch, new Insets(0, 380, 0, 0));
        SetActive(false);
        Add(new Animator("battle/warning"));
        var words = new Label("BOSS INCOMING", TextStyles.Banner);
        AddChild(new Row { Name = "words", Spacing = 28, Children = { Skull(), words, Skull() } });

        static Icon Skull() => new(Sprite.Load("battle/hud#skull"), 52);
    }
}
