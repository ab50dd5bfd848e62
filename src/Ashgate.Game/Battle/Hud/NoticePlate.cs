using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>A hidden plate with a picture and a text, which stays readable over any fight.</summary>
public sealed class NoticePlate : Panel
{
    public NoticePlate(string name, Icon icon, Label text) : base(PanelKind.Plate)
    {
        (Name, Label, Padding) = (name, text, new Insets(18, 8));
        SetActive(false);
        AddChild(new Row { Spacing = 10, Children = { icon, text } });
    }

    public Label Label { get; }
}
