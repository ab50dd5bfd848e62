/*
 * Builds the widgets of one leaderboard line and gives them to an InfoUserRank, which fills them
 * for an entry and handles the click. The row keeps no data of its own: the list creates it empty,
 * and InfoUserRank.SetInfo rewrites its contents for whichever entry it is to show.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Rankings;

/// <summary>The look of a leaderboard's line.</summary>
public sealed class RankRow : KitButton
{
    /// <summary>
    /// The list in RankingSection takes its row height from here, so that rows and spacing agree.
    /// </summary>
    public const float RowHeight = 76;

    public RankRow()
    {
        (Name, Sound, Feedback) = ("UserPrefab", SoundNames.PopUpOpen, 0.35f);
        // The card image becomes a child right here, ahead of the row of contents added below; the
        // other widgets get their parents in that row.
        Info = Add(new InfoUserRank
        {
            Card = AddChild(new Image { Anchor = Anchor.Fill }),
            Stt = new Label("", TextStyles.Heading) { Name = "place" },
            BgStt = new Icon(null, 64),
            Avatar = new Icon(null, 54),
            Nick = new Label("", TextStyles.Button) { Name = "nick", Plain = true, Anchor = Anchor.Left },
            Desc = new Label("", TextStyles.Caption) { Plain = true, Anchor = Anchor.Left },
            Country = new Image { Size = new Vector2(44, 33) },
            CountryName = new Label("", TextStyles.Caption) { Width = 160, Wrap = true, FontSize = 15, Align = TextAlign.Left },
            Score = new Label("", TextStyles.Heading) { Name = "score", Grow = 1 },
        });
        OnClick = Info.ViewInfoUser;
        var score = new Row { Anchor = Anchor.FillWidth, Spacing = 4, Children = { new Icon(Glyphs.Trophy, 30), Info.Score } };
        // Medal and number share the first cell, as SetInfo shows one or the other: it hides the
        // medal or empties the text.
        AddChild(new Row
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(10, 0, 18, 3),
            Children =
            {
                new Widget { Width = 64, Children = { Info.BgStt, Info.Stt } },
                new Icon(Skin.Round(Hue.Blue), 64) { Children = { Info.Avatar } },
                new Column { Grow = 1, Spacing = 0, Children = { Info.Nick, Info.Desc } },
                Info.Country,
                Info.CountryName,
                new Panel(PanelKind.Pill) { Size = new Vector2(160, 42), Children = { score } },
            },
        });
    }

    public InfoUserRank Info { get; }
}
