/*
 * Stacks a face between a well and a ring; the face starts without a picture, which a caller sets
 * through Face.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>A face in a golden ring.</summary>
public sealed class Portrait : Icon
{
    private const float FaceShare = 0.88f;

    public Portrait(float size) : base(Sprite.Load("battle/hud#well"), size)
    {
        Face = AddChild(new Icon(null, size * FaceShare));
        AddChild(new Icon(Sprite.Load("battle/hud#ring"), size));
    }

    public Image Face { get; }
}
