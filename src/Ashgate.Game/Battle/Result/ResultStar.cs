using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Result;

/// <summary>An empty socket, captioned with what earns its star, into which the star slams.</summary>
public sealed class ResultStar : Widget
{
    private const float FallSeconds = 0.16f;
    private const float SettleSeconds = 0.3f;
    private const float FallScale = 3.2f;
    private const float SquashScale = 0.8f;

    private readonly Icon star;
    private readonly Label caption;
    private readonly Node burst = Effect.Create("ui/star-burst", EffectEnd.Hide);

    public ResultStar(string condition, float size)
    {
        Size = new Vector2(size);
        AddChild(new Icon(Sprite.Load("ui/result#socket"), size));
        star = AddChild(new Icon(Sprite.Load("ui/result#star"), size) { Name = "star" });
        caption = new Label(condition, TextStyles.Number);

        // On a plate of its own, so that it reads as part of the result and not of the battle's bars behind it. The plate
        // may be wider than the star.
        var words = new TextLayout();
        words.Set(condition, caption.Style);
        var plate = new Panel(PanelKind.Pill) { Anchor = Anchor.Top, Offset = new Vector2(0, -28), Height = 34, Children = { caption } };
        plate.Width = words.Size.X + plate.Padding.Horizontal;
        AddChild(plate);
        AddChild(new Showcase { Children = { burst } });
    }

    public void Hide()
    {
        star.SetActive(false);
        burst.SetActive(false);
        caption.Color = Theme.Muted;
    }

    /// <param name="number">1 for the first star to appear; each sounds higher.</param>
    public void Reveal(int number)
    {
        (star.LocalScale, star.Alpha) = (new Vector3(FallScale), 0);
        star.SetActive(true);
        star.TweenAlpha(1, FallSeconds);
        star.TweenScale(SquashScale, FallSeconds).Eased(Ease.In).Then(() => Land(number));
    }

    private void Land(int number)
    {
        star.TweenScale(1, SettleSeconds).Eased(Ease.Elastic);
        burst.SetActive(true);
        caption.Color = Color.White;
        GetInParents<StarAudio>()?.playAudio(number);
    }
}
