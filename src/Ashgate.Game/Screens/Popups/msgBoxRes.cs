using Ashgate.Engine.Graphics;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Popups;

/// <summary>A "not enough" box that takes the panels which raised it along when it is confirmed.</summary>
public sealed class msgBoxRes : Component
{
    public List<Node> listHide { get; } = [];

    /// <summary>The component, on a hidden <see cref="MessageBox"/> that is still to be put on a canvas.</summary>
    public static msgBoxRes Create(string name, string title, string text, Sprite? picture)
    {
        var box = new MessageBox(title, text, picture) { Name = name };
        var component = box.Add(new msgBoxRes());
        box.Ok.OnClick += component.HideCurrent;
        return component;
    }

    /// <param name="raisedBy">What closes with the box, in place of whatever was listed before.</param>
    public void Show(params ReadOnlySpan<Node> raisedBy)
    {
        listHide.Clear();
        listHide.AddRange(raisedBy);
        ((Popup)Node).Open();
    }

    public void HideCurrent() => listHide.ForEach(node => node.SetActive(false));
}
