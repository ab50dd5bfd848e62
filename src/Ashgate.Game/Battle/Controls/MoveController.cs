using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Battle.Controls;

/// <summary>Turns the pad into walking. A held direction is repeated every step, so the hero walks on after an action.</summary>
public sealed class MoveController : Component
{
    /// <summary>How far the knob may leave the centre: half a world unit.</summary>
    private const float btnCircleDistance = 36;
    private const float KnobSpeed = 700;

    /// <summary>With both halves held, the one pressed last counts.</summary>
    private bool isBtnLeftClick;
    private bool isDragged;

    public required GameManager _gameManager { get; init; }
    public required Button Left { get; init; }
    public required Button Right { get; init; }
    public required Widget circleSprite { get; init; }

    /// <summary>Places the pad by the two margins, in design pixels from the bottom left corner.</summary>
    public bool isObjPardding { get; init; } = true;
    public float marginLeft { get; init; } = 40;
    public float marginBottom { get; init; } = 38;

    private Widget Pad => (Widget)Node;

    /// <summary>Ends a drag, so that the knob returns to the centre.</summary>
    public void onUp()
    {
        Log.Info("OnMouseUp");
        isDragged = false;
    }

    protected override void OnCreated()
    {
        if (isObjPardding)
            (Pad.Anchor, Pad.Margin) = (Anchor.BottomLeft, new Insets(marginLeft, 0, 0, marginBottom));

        foreach (var half in (ReadOnlySpan<Button>)[Left, Right])
        {
            var isButtonLeft = half == Left;
            half.OnPress = () => isBtnLeftClick = isButtonLeft;
            half.OnPointerDown = _ => isDragged = true;
            half.OnPointerUp = _ => onUp();
        }
    }

    protected override void OnFrame()
    {
        var lean = Math.Clamp(Lean(), -btnCircleDistance, btnCircleDistance);
        if (lean < 0)
            _gameManager.moveLeft();
        else if (lean > 0)
            _gameManager.moveRight();
        else if (_gameManager.joytickArrow != 0)
            _gameManager.idle();

        circleSprite.Offset = new Vector2(circleSprite.Offset.X.MoveTowards(lean, KnobSpeed * Time.RealDelta), 0);
    }

    /// <summary>Where the player holds the knob, in pixels from the centre.</summary>
    private float Lean()
    {
        if (isDragged)
            return Pad.ToLocal(Input.Pointer).X - Pad.Bounds.Center.X;
        if (Left.IsPressed && (isBtnLeftClick || !Right.IsPressed))
            return -btnCircleDistance;
        return Right.IsPressed ? btnCircleDistance : 0;
    }
}
