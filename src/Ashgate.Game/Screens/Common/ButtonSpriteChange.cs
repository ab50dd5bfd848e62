using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Common;

/// <summary>Switches the <see cref="Tab"/> that it lies on between its open and its closed look.</summary>
public sealed class ButtonSpriteChange : Component
{
    public const int Open = 0;
    public const int Closed = 1;

    public Tab button => (Tab)Node;

    public void change(int id) => button.IsOn = id == Open;
}
