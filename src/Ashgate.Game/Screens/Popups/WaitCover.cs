using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Popups;

/// <summary>Dims the screen and takes all input while a request is out. It starts hidden.</summary>
public sealed class WaitCover : Box
{
    private const float FadeSeconds = 0.25f;

    public WaitCover() : base(Theme.Dim)
    {
        Name = "waiting";
        Modal = true;
        Order = Orders.Cover;
        SetActive(false);
        AddChild(new Column { Children = { new Spinner(76), new Label("Please wait...", TextStyles.Heading) } });
    }

    // Fading in keeps a quick answer from flashing the screen.
    protected override void OnShown() => Alpha = 0;

    protected override void Animate(float seconds) => Alpha = MathF.Min(Alpha + seconds / FadeSeconds, 1);
}
