/*
 * Presents one reset offer: the skill that is kept, a note and a button with the price in rubies.
 * The card neither charges nor checks anything itself. ResetTree supplies the action for the
 * button and calls Show whenever the number of learned skills has to be judged again.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.SkillTrees;

/// <summary>The offer to reset everything that follows one skill.</summary>
public sealed class ResetCard : Panel
{
    private const float UnavailableAlpha = 0.3f;

    private readonly Label heading = new("", TextStyles.Heading) { FontSize = 22 };
    /// <summary>
    /// The fixed height keeps the card's layout steady when Show swaps the long note for the short
    /// one.
    /// </summary>
    private readonly Label note = new("", TextStyles.Caption) { Wrap = true, Height = 44 };

    public ResetCard(int price, Action reset) : base(PanelKind.Card)
    {
        Width = 300;
        Padding = 20;
        Pay = new PriceButton("Reset", Currencies.Ruby, $"{price}", Hue.Red) { Name = "pay", OnClick = reset };
        AddChild(new Column { Anchor = Anchor.FillWidth, Spacing = 8, Children = { Picture, heading, note, Pay } });
    }

    public SkillButton Picture { get; } = new(96) { CatchesPointer = false };

    public PriceButton Pay { get; }

    /// <summary>
    /// Without a kept skill the picture is empty and the heading lacks a name. The number needed is
    /// shown only while the offer is unavailable, when the picture is also faded and the button
    /// disabled.
    /// </summary>
    public void Show(Skill? kept, bool isAvailable, int skillsNeeded)
    {
        Picture.Icon.Sprite = kept is null ? null : Sprite.Load(kept.icon);
        Picture.Alpha = isAvailable ? 1 : UnavailableAlpha;
        heading.Text = $"Back to {kept?.name}";
        note.Text = isAvailable ? "Forgets the skills that follow it, to be chosen anew." : $"Needs {skillsNeeded} learned skills.";
        Pay.Interactable = isAvailable;
    }
}
