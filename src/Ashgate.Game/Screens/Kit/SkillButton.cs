using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A skill's picture in a golden ring, with a halo for when it is the chosen one.</summary>
public class SkillButton : KitButton
{
    private const float HaloShare = 1.5f;
    private const float IconShare = 0.88f;

    public SkillButton(float size)
    {
        Size = new Vector2(size);
        Halo = AddChild(new Icon(Sprite.Load("ui/skills#halo"), size * HaloShare) { ActiveSelf = false });
        Icon = AddChild(new Icon(null, size * IconShare));
        Ring = AddChild(new Icon(Sprite.Load("ui/skills#ring"), size));
    }

    public Icon Halo { get; }

    public Icon Icon { get; }

    public Icon Ring { get; }
}
