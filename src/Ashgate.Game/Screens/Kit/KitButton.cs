using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A button that can sound. Use it bare, with any children, to make a card or a picture clickable.</summary>
public class KitButton : Button
{
    /// <summary>The sound of a click. There is none by default, since most actions play their own.</summary>
    public string? Sound { get; set; }

    protected override void Click()
    {
        if (Sound is not null)
        {
            SoundManager.Instance?.playAudio(Sound);
        }

        base.Click();
    }
}
