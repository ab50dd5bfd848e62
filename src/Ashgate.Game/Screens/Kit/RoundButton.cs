using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A gold-rimmed orb with an icon. Given keys, it answers to them and shows the first on a cap.</summary>
public class RoundButton : KitButton
{
    private const float IconShare = 0.6f;

    public RoundButton(Sprite? icon, Hue hue = Hue.Blue, float size = 80, params Key[] keys)
    {
        Size = new Vector2(size);
        HotKeys = keys;
        Face = AddChild(new Icon(Skin.Round(hue), size));
        Icon = AddChild(new Icon(icon, size * IconShare));
        Cooldown = AddChild(new Icon(Sprite.Load("ui/buttons#disc"), size)
        {
            Color = Theme.Dim,
            FillDirection = FillDirection.Anticlockwise,
            Fill = 0,
        });
        CooldownText = AddChild(new Label("", TextStyles.Button));
        if (keys is [var key, ..])
        {
            AddChild(new KeyCap(key) { Anchor = Anchor.Bottom, Offset = new Vector2(0, 12) });
        }
    }

    public Icon Face { get; }

    public Icon Icon { get; }

    /// <summary>A dark sector over the icon; its fill is the share of the cooldown that is left.</summary>
    public Image Cooldown { get; }

    public Label CooldownText { get; }
}
