using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>A burst and a word over an item. It plays each time that it is shown, and then hides itself.</summary>
public sealed class UpgradeFlash : Widget
{
    private UpgradeFlash(string state, string word, Color color)
    {
        Name = $"upgrade{state}";
        Size = Vector2.One;
        SetActive(false);
        AddChild(new Showcase { Children = { Effect.Create($"forge/{state.ToLowerInvariant()}") } });
        AddChild(new Label(word, TextStyles.Title) { Name = "word", Width = 200, FontSize = 26, Color = color });
        Add(new Animator("screens/upgrade") { StartState = state }).Finished += _ => SetActive(false);
        Add(new HideWithParent());
    }

    public static UpgradeFlash Success() => new("Success", "Success!", Theme.Good);

    public static UpgradeFlash Failure() => new("Failure", "Failed", Theme.Bad);

    /// <summary>A flash that was cut short would otherwise play again when its screen is next opened.</summary>
    private sealed class HideWithParent : Component
    {
        protected override void OnDisabled() => Node.SetActive(false);
    }
}
