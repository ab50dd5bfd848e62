/*
 * Adds a padlock and a glint on top of a round button and switches them by state. Both are made as
 * children in the constructor, hidden or fully transparent, so IsLocked and Glint only have to
 * toggle or replay them.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Controls;

/// <summary>A battle button whose picture fills its ring. It acts as it goes down.</summary>
public sealed class ActionButton : RoundButton
{
    private const float IconShare = 0.84f;

    private readonly Icon padlock;
    private readonly Animator glint = new("battle/glint");

    public ActionButton(string name, Hue hue, float size, params Key[] keys) : base(null, hue, size, keys)
    {
        Name = name;
        ClicksOnPress = true;
        Icon.Size = new Vector2(size * IconShare);
        CooldownText.FontSize = 24;
        padlock = AddChild(new Icon(Glyphs.Lock, size * 0.42f) { Name = name + "-locked", ActiveSelf = false });
        AddChild(new Icon(Sprite.Load("battle/hud#glint"), size) { Alpha = 0, Additive = true, Components = { glint } });
    }

    /// <summary>
    /// Changes the looks alone: grey picture, 0.3 alpha and the padlock. It starts as false,
    /// matching the hidden padlock, so setting false on a new button returns early.
    /// </summary>
    public bool IsLocked
    {
        get;
        set
        {
            if (field == value)
                return;

            Icon.Greyed = field = value;
            Icon.Alpha = value ? 0.3f : 1;
            padlock.SetActive(value);
        }
    }

    /// <summary>Flashes, to say that the button is ready again.</summary>
    public void Glint() => glint.Restart("glint");
}
