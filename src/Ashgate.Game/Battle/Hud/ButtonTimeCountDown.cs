using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Controls;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The cooldown of a skill or pet button.</summary>
public sealed class ButtonTimeCountDown(ActionButton button) : Component
{
    private static readonly Color Cooling = Color.Rgb(0xc4bfd6);

    /// <summary>The length of the cooldown in seconds.</summary>
    public float time;

    /// <summary>The seconds since the cooldown began; setting it to 0 starts one.</summary>
    public float timeCount;

    /// <summary>The share of the cooldown that is left.</summary>
    public float ratio;

    /// <summary>False for a skill that is not learned.</summary>
    public bool isActive;

    private float timeShow;

    /// <summary>The skill's picture.</summary>
    public Image Icon => button.Icon;

    public Image img => button.Cooldown;

    public Label txt => button.CooldownText;

    public bool IsReady => isActive && timeCount >= time;

    /// <summary>Ends the cooldown. Whether the button can be used at all is left to <see cref="isActive"/>.</summary>
    public void Reset() => (timeCount, ratio, img.Fill, txt.Text, timeShow) = (time, 0, 0, "", 0);

    protected override void OnFrame()
    {
        button.IsLocked = !isActive;
        Icon.Color = timeCount >= time ? Color.White : Cooling;

        // A level can shorten a running cooldown to less than has passed; its overlay must still be cleared.
        if (timeCount >= time && ratio == 0)
            return;

        timeCount += Time.Delta;
        if (timeCount >= time)
        {
            Reset();
            button.Glint();
            return;
        }

        img.Fill = ratio = (time - timeCount) / time;
        var remaining = MathF.Round(time - timeCount, 1);
        if (remaining != timeShow)
            txt.Text = $"{timeShow = remaining:F1}";
    }
}
