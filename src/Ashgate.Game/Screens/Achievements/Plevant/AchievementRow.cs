/*
 * Builds one achievement row as a tree of widgets and returns the AchievementUIElement that fills
 * it. Create makes the parts that the element rewrites later, connects the claim button, then
 * nests the parts in the card. Texts and pictures start empty because
 * AchievementUIElement.SetAchievementValues supplies them. AchievementUIList uses Create as its
 * row factory, once per journal entry.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Gifts;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The look of an achievement's row.</summary>
internal static class AchievementRow
{
    private const float RewardIcon = 26;

    public static AchievementUIElement Create()
    {
        // Made ahead of the row because it is used twice: the badge hangs on the icon, and its
        // Label serves as rewardText.
        var points = new Badge("", 34) { Anchor = Anchor.BottomRight, Offset = new Vector2(6, 6) };
        var row = new AchievementUIElement
        {
            Card = new Panel(PanelKind.Card) { Anchor = Anchor.FillWidth, Height = 114, Padding = new Insets(14, 8, 16, 10) },
            titleText = new Label("", TextStyles.Heading) { Anchor = Anchor.FillWidth, FontSize = 21 },
            descriptionText = new Label("", TextStyles.Caption) { Anchor = Anchor.FillWidth },
            valueText = new Label("", TextStyles.Small) { Name = "progress" },
            rewardText = points.Label,
            valueSlider = new ProgressBar(Hue.Blue, 0, 20) { Grow = 1 },
            valueBackground = new Panel(PanelKind.Pill) { Size = new Vector2(84, 28), Padding = new Insets(8, 0) },
            iconImage = new Icon(null, 82) { Children = { points } },
            ValueGold = Reward(),
            ValueGem = Reward(),
            ValueItem = Reward(),
            ClamBtn = new TextButton("Claim") { Name = "claim", Size = new Vector2(150, 48) },
            Clamed = new ClaimedMark { Size = new Vector2(150, 48) },
        };
        row.ClamBtn.OnClick = row.ClamClick;
        row.valueBackground.AddChild(row.valueText);
        var progress = new Row { Anchor = Anchor.FillWidth, Spacing = 6, Children = { row.valueSlider, row.valueBackground } };
        var rewards = new Row { Spacing = 8, Children = { row.ValueGold, row.ValueGem, row.ValueItem } };
        // The claim button and the claimed mark share a column, since SetAchievementValues shows
        // at most one of them.
        row.Card.AddChild(new Row
        {
            Anchor = Anchor.Fill,
            Children =
            {
                row.iconImage,
                new Column { Grow = 1, Spacing = 3, Children = { row.titleText, row.descriptionText, progress } },
                new Column { Width = 170, Spacing = 6, Children = { rewards, row.ClamBtn, row.Clamed } },
            },
        });
        // The element becomes a component of the card, so row.Node is the whole card when the list
        // parents, hides or destroys it.
        return row.Card.Add(row);
    }

    /// <summary>
    /// The nested initializer changes the Label that Amount already holds instead of replacing it.
    /// </summary>
    private static Amount Reward() => new(null, "", RewardIcon) { Spacing = 2, Label = { FontSize = 16 } };
}
