using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos;

/// <summary>A scene for developers that only "--scene" opens. A run that starts in one keeps a profile of its own.</summary>
public abstract class DemoScene : Scene
{
    /// <summary>A canvas with the scene's title and a line on how it is worked.</summary>
    protected static Canvas Heading(string title, string help) => new()
    {
        Children =
        {
            new Column
            {
                Anchor = Anchor.Top,
                Margin = Theme.EdgeMargin,
                Spacing = 2,
                Children = { new Label(title, TextStyles.Title), new Label(help, TextStyles.Small) },
            },
        },
    };
}
