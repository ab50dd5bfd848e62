/*
 * Draws the player's hero with the level and the experience bar. Show replaces the hero of an
 * earlier call, sets pose and light by the outcome, and lets the bar fill from the experience held
 * before the stage to the present value.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Result;

/// <summary>The player's hero, proud or fallen, above the level and its experience bar.</summary>
public sealed class HeroCard : Panel
{
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 1.1f;

    private readonly Icon light = new(Skin.Glow, 230) { Offset = new Vector2(0, -24), Additive = true };
    private readonly Showcase stand = new() { Zoom = 1.1f, Anchor = Anchor.Bottom, Offset = new Vector2(0, -56) };
    private readonly Badge txtLevel = new("", 48) { Name = "level", Anchor = Anchor.BottomLeft };
    private readonly ProgressBar levelSlider = new(Hue.Blue, 176) { Anchor = Anchor.BottomRight, Offset = new Vector2(0, -11) };
    private Node? visual;

    public HeroCard() : base(PanelKind.Inset)
    {
        Anchor = Anchor.FillHeight;
        Width = 244;
        ClipsChildren = true;
        Children.Add([light, stand, levelSlider, txtLevel]);
    }

    public void Show(PlayerData player, bool isWin)
    {
        // Show can run again after a revive, and without this the old hero would stay on the
        // stand.
        visual?.Destroy();
        visual = stand.AddChild(HeroKind.Of(player.HeroIDSel).CreateVisual());
        // The saved skin counts from 1, the avatar's list from 0.
        visual.Require<SkinAvatar>().Select(player.SkinIDSel - 1);
        if (!isWin)
        {
            visual.GetInTree<Animator>()?.Restart("idle");
        }

        stand.Greyed = !isWin;
        light.Color = (isWin ? Theme.Gold : Theme.Sky).WithAlpha(0.3f);
        // Levels are stored from 0 and shown from 1, so a stored 4 reads "5".
        txtLevel.Label.Text = $"{player.level + 1}";

        var isLastLevel = player.level >= PlayerData.MaxLevel;
        var need = player.getNextLevelExp();
        levelSlider.Label.Text = isLastLevel ? "MAX" : player.getExpString();
        // With 120 held, 50 of it from this stage and 200 needed, the bar starts at 70 / 200 =
        // 0.35. When the stage gave more than is now held, it starts at 0.
        levelSlider.Fill = isLastLevel ? 1 : (float)Math.Max(player.exp - GameSave.getExp, 0) / need;
        levelSlider.TweenFill(isLastLevel ? 1 : player.getExpFloat(), FillSeconds).After(FillDelay).Eased(Ease.InOut);
    }
}
