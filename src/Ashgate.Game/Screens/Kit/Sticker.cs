using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A red starburst with a few words, stuck on an offer at a slant.</summary>
public sealed class Sticker : Label
{
    public Sticker() : base("", TextStyles.Small)
    {
        Size = new Vector2(96);
        Padding = 12;
        LocalEuler = new Vector3(0, 0, -10);
    }

    private Sprite Burst { get; } = Sprite.Load("ui/trade#sticker");

    protected override void Draw(DrawList list)
    {
        list.Draw(Burst, Bounds, Color.White);
        base.Draw(list);
    }
}
