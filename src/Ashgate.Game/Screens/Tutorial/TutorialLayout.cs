using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Tutorial;

/// <summary>The dark layer of a tour, with the guide, the bubble and the finger, which follows what is raised.</summary>
public sealed class TutorialLayout : Pane
{
    private const float HaloShare = 2.2f;
    private const float Responsiveness = 12;

    private readonly Label messageTxt = new("", TextStyles.Written) { Name = "speech", Wrap = true, FontSize = 22, Width = 400 };
    private readonly Column speech = new();
    private readonly Row messageObj = new();
    private readonly Widget finger = new();
    private readonly Image halo = new(Skin.Glow) { Color = Theme.Gold, Additive = true, Fit = ImageFit.Stretch };
    private TutorialManager.Step? step;

    public TutorialLayout()
    {
        Name = "tutorial";
        SetActive(false);
        speech.AddChild(messageTxt);
        messageObj.Children.Add([new Image("battle/guide"), new Panel(PanelKind.Paper) { Children = { speech } }]);
        finger.AddChild(new Image("battle/hud#point") { Components = { new Animator("battle/point") } });
        AddChild(new Box(Theme.Dim.WithAlpha(0.55f)) { Order = Orders.TutorialShade, Modal = true, Children = { halo } });
        AddChild(new Pane { Order = Orders.TutorialGuide, Children = { messageObj, finger, BtnSkip } });
    }

    /// <summary>It shows only when the step's button does not, which would leave the player with no way on.</summary>
    public TextButton BtnSkip { get; } = new("Skip", Hue.Blue, Glyphs.Skip)
    {
        Name = "skip",
        Anchor = Anchor.BottomRight,
        Margin = Theme.EdgeMargin,
        HotKeys = [Key.Escape],
        Sound = SoundNames.ButtonClick,
        ActiveSelf = false,
    };

    /// <summary>Makes a hidden row of pictures in the bubble, for a step to show.</summary>
    public Widget AddPictures(params string[] sprites) =>
        speech.AddChild(new Row { ActiveSelf = false, Children = { sprites.Select(name => new Icon(Sprite.Load(name), 56)) } });

    public void Show(TutorialManager.Step shown)
    {
        step = shown;
        SetActive(true);
        messageTxt.Text = shown.content;

        // Mirroring the words along with the bubble keeps them readable.
        messageObj.LocalScale = speech.LocalScale = new Vector3(shown.scale, 1);
        (messageObj.Offset, messageObj.Alpha) = (shown.messagePos, 0);
        finger.LocalEuler = new Vector3(0, 0, -float.RadiansToDegrees(MathF.Atan2(shown.fingerPos.X, -shown.fingerPos.Y)));
    }

    protected override void Animate(float seconds)
    {
        if (step is not { higtLightObj: var subject })
        {
            return;
        }

        messageObj.Alpha = Approach(messageObj.Alpha, 1, Responsiveness * seconds);
        BtnSkip.SetActive(!subject.IsActive);
        finger.Alpha = halo.Alpha = subject.IsActive ? 1 : 0;
        var area = subject.VisibleArea;
        halo.Size = subject.Bounds.Size * HaloShare;
        halo.ScreenPosition = area.Center;
        finger.ScreenPosition = area.Center + step.fingerPos * area.Size / 2;
    }
}
