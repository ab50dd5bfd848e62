using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>The panel that explains why a difficulty is locked.</summary>
public sealed class NotifierSelecmap : Component
{
    public required Label content_txt { get; init; }

    public void init(string content) => content_txt.Text = content;
}
