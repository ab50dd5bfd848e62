/*
 * Shows received items in a gilded panel that springs in, holds, then rises and fades. Announce is
 * the way in: it plays the sound, refreshes the inventory and a running crafting screen, and
 * replaces any flourish still on the canvas. From then on Animate derives the whole look from the
 * age alone and destroys the widget when the time is up.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Forge;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Rewards;

/// <summary>Holds up what the player has just received for a moment. It takes no input, so it is never in the way.</summary>
public sealed class RewardFlourish : Widget
{
    private const float EnterSeconds = 0.3f;
    private const float LeaveAt = 1.2f;
    private const float LeaveSeconds = 0.3f;
    private const float Rise = 90;

    private float age;

    private RewardFlourish(Item[] received)
    {
        Name = "received";
        Order = Orders.Flying;
        // Invisible until the first Animate, so the panel does not flash at full size before it
        // springs in.
        Alpha = 0;
        var pictures = new Row { Children = { received.Select(item => SlotItem.Picture(item, 104)) } };
        AddChild(new Icon(Skin.Glow, 900) { Color = Theme.Ink });
        AddChild(Spinner.Rays(520));
        AddChild(new Panel(PanelKind.Gilded) { Padding = new Insets(48, 44, 48, 24), Children = { pictures } });
        AddChild(new Ribbon("Received!") { Offset = new Vector2(0, -84) });
        AddChild(new Showcase { Zoom = 2, Children = { Effect.Create("ui/star-burst", EffectEnd.Hide) } });
    }

    /// <summary>Follows a grant: plays its sound, shows it, and redraws the open screens that list the player's items.</summary>
    public static void Announce(string sound, params Item[] received)
    {
        SoundManager.Instance?.playAudio(sound);
        InventoryManager.refresh();
        if (CrafItem.Instance is { IsRunning: true } crafting)
        {
            crafting.RefreshBuy();
        }

        var canvas = UIController.Instance?.Node;
        // The earlier flourish goes first, so two never overlap. Without a UIController nothing is
        // shown, but the sound and the refreshes above have still happened.
        canvas?.Children.OfType<RewardFlourish>().LastOrDefault()?.Destroy();
        canvas?.AddChild(new RewardFlourish(received));
    }

    protected override void Animate(float seconds)
    {
        age += seconds;
        // Both phases run from 0 to 1 and then stay there. At an age of 1.35 seconds, entered is 1
        // and left is (1.35 - 1.2) / 0.3 = 0.5, which gives half opacity.
        float entered = MathF.Min(age / EnterSeconds, 1);
        float left = Math.Clamp((age - LeaveAt) / LeaveSeconds, 0, 1);
        LocalScale = new Vector3(Ease.Back.At(entered));
        Alpha = entered - left;
        Offset = new Vector2(0, -Rise * Ease.In.At(left));
        // The exact comparison holds because Clamp returns exactly 1 from 1.5 seconds on.
        if (left == 1)
        {
            Destroy();
        }
    }
}
