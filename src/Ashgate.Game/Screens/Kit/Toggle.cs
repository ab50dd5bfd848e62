using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A switch that is green while it is on.</summary>
public class Toggle : KitButton
{
    private const float Responsiveness = 18;

    private readonly ProgressBar bar;
    private readonly Icon knob;

    public Toggle()
    {
        Size = new Vector2(74, 38);
        bar = AddChild(new ProgressBar(Hue.Green, 68, 28));
        knob = AddChild(new Icon(Sprite.Load("ui/bars#knob"), 38));
    }

    public bool IsOn { get; set; }

    /// <summary>Runs when the player flips the switch, but not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? OnChange { get; set; }

    protected override void Click()
    {
        IsOn = !IsOn;
        OnChange?.Invoke(IsOn);
        base.Click();
    }

    protected override void OnShown()
    {
        base.OnShown();
        bar.Fill = IsOn ? 1 : 0;
    }

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        bar.Fill = Approach(bar.Fill, IsOn ? 1 : 0, Responsiveness * seconds);
        knob.Anchor = Anchor.Left with { X = bar.Fill };
    }
}
