/*
 * Builds a clickable arrow from a circle collider, a blue disc and a glyph, and bounces it when
 * GameManager1 sends it Go by name.
 */
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos.Browsers;

/// <summary>A button in the world that bounces when it is pressed.</summary>
public sealed class BrowserArrow : Component
{
    private const float PressedScale = 0.75f;
    private const float BounceSeconds = 0.18f;

    public static Node Create(string name, Sprite glyph, Vector3 position) => new(
        name,
        new BrowserArrow(),
        new CircleCollider(),
        new SpriteRenderer { Sprite = Skin.Round(Hue.Blue), Size = Vector2.One, Layer = RenderLayer.Labels },
        new SpriteRenderer { Sprite = glyph, Layer = RenderLayer.Labels })
    {
        LocalPosition = position,
    };

    [Callable]
    public void Go()
    {
        // A bounce still under way is stopped first, or two tweens would drive the scale at once.
        Node.StopTweens();
        Node.LocalScale = new Vector3(PressedScale);
        Node.TweenScale(1, BounceSeconds);
    }
}
