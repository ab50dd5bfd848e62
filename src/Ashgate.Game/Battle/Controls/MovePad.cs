/*
 * Builds the pad from two mirrored button halves and a knob, then hands them to a MoveController,
 * which reads the halves and moves the knob.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Controls;

/// <summary>The two halves that walk the hero left and right, and the knob between them.</summary>
public sealed class MovePad : Image
{
    public MovePad(GameManager manager) : base("battle/hud#pad")
    {
        Name = "pad";
        var left = AddChild(Half("left", Anchor.FillLeft, -1, Key.A, Key.Left));
        var right = AddChild(Half("right", Anchor.FillRight, 1, Key.D, Key.Right));
        var knob = AddChild(new Image("battle/hud#knob"));
        Add(new MoveController { _gameManager = manager, Left = left, Right = right, circleSprite = knob });
    }

    /// <summary>
    /// The direction, -1 or 1, mirrors one layout for both sides: with -1 the chevron sits at x -28
    /// and is flipped by its negative scale. At least one key is needed, as the key cap shows the
    /// first.
    /// </summary>
    private static Button Half(string name, Anchor anchor, int direction, params Key[] keys) => new()
    {
        Name = name,
        Anchor = anchor,
        Width = 112,
        HotKeys = keys,
        Children =
        {
            new Image("battle/hud#chevron") { Offset = new Vector2(28 * direction, 0), LocalScale = new Vector3(direction, 1, 1) },
            new KeyCap(keys[0]) { Anchor = Anchor.Bottom, Offset = new Vector2(24 * direction, 16) },
        },
    };
}
