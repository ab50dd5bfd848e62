/*
 * Builds the widgets of the level-up popup and holds none of its numbers. The constructor hangs
 * the crest on the frame, puts turning rays on the shade, and fills the body with four stat rows
 * and two bonus tiles. The owner writes into the exposed labels before it opens the popup, and
 * passes in the action that the OK button runs.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Rewards;

/// <summary>The level-up popup: the new level in a crest, the stats before and after, and the bonus.</summary>
public sealed class LevelUpLayout : Popup
{
    private const float CrestSeconds = 0.6f;

    /// <summary>Each value before the rise and after it.</summary>
    public readonly Label bef_level, cur_level, bef_att, cur_att, bef_def, cur_def, bef_hp, cur_hp;

    private readonly RewardTile gold = new(Currencies.Gold, "Bonus gold");
    private readonly RewardTile gems = new(Currencies.Ruby, "Bonus gems");

    public LevelUpLayout(Action close) : base("LEVEL UP!", 520, closable: false)
    {
        Name = "levelUp";
        // Starts hidden, so nothing shows until the owner has filled the labels and opened it.
        SetActive(false);
        Frame.Offset = new Vector2(0, 66);
        Frame.AddChild(new Widget
        {
            Anchor = Anchor.Top,
            Size = new Vector2(124),
            Offset = new Vector2(0, -140),
            Children = { Crest, new Showcase { Children = { Effect.Create("sparkles") } } },
        });
        Shade.AddChild(Spinner.Rays(620)).Offset = new Vector2(0, -230);
        // Each row creates its own two labels and hands them back through the out parameters,
        // which is how the readonly fields get their values.
        StatChange[] stats =
        [
            new("Level", "icons/currency/exp", out bef_level, out cur_level),
            new("Attack", "icons/stats/attack", out bef_att, out cur_att),
            new("Defence", "icons/stats/defense", out bef_def, out cur_def),
            new("Health", "icons/stats/hp", out bef_hp, out cur_hp),
        ];
        Body.Add(new Panel(PanelKind.Inset)
        {
            Anchor = Anchor.FillWidth,
            Padding = new Insets(20, 14),
            Children = { new Column { Anchor = Anchor.FillWidth, Spacing = 8, Children = { stats } } },
        });
        Body.Add(new Row { Anchor = Anchor.FillWidth, Children = { gold, gems } });
        Buttons.Add(new TextButton("OK")
        {
            Name = "ok",
            HotKeys = [Key.Enter, Key.Escape],
            Sound = SoundNames.ButtonClick,
            OnClick = close,
        });
    }

    public Badge Crest { get; } = new("", 124) { Label = { Style = TextStyles.Banner } };

    /// <summary>
    /// Text written here appears at once; only the tile's CountTo would count up to it.
    /// </summary>
    public Label coin_bonus => gold.Amount;

    public Label ruby_bonus => gems.Amount;

    protected override void OnShown()
    {
        // Shrunk to nothing on each showing, so the crest springs out again when the popup is
        // reused for a later level.
        Crest.LocalScale = Vector3.Zero;
        Crest.TweenScale(1, CrestSeconds).Eased(Ease.Back);
    }
}
