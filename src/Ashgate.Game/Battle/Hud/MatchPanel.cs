/*
 * Assembles the match's layer of the hud, inactive at first, and exposes the avatars, scores,
 * notices and side markers for match code to change. Property initialisers run before the
 * constructor body, which therefore only has to place the finished scores, round label, rebirth
 * plate and markers in the tree. The home button opens a question, whose answers either call
 * GameManager.loadSceneHome or close it again.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>What only a match shows: the score, the round, the player's side, the rebirth countdown and the way out.</summary>
public sealed class MatchPanel : Pane
{
    public MatchPanel(GameManager manager)
    {
        Name = "match";
        SetActive(false);
        // Each side starts with a shield as its face; the images are exposed so that another
        // sprite can replace it.
        var (blue, red) = (new Portrait(72), new Portrait(72));
        (AvatarTeam1, AvatarTeam2) = (blue.Face, red.Face);
        (AvatarTeam1.Sprite, AvatarTeam2.Sprite) = (Glyphs.Shield, Sprite.Load("battle/hud#red-shield"));
        var score = new Panel(PanelKind.Plate)
        {
            Padding = new Insets(20, 6),
            Children = { new Row { Children = { BlueScore, new Icon(Glyphs.Sword, 34), RedScore } } },
        };
        AddChild(new Row { Anchor = Anchor.Top, Offset = new Vector2(0, 14), Spacing = 4, Children = { blue, score, red } });
        // The round label and both markers are inactive from their initialisers, so adding them
        // here does not show them.
        Children.Add([Round, Rebirth, BlueMarker, RedMarker]);

        // Built before the home button, which binds its Open method, but added to the tree after
        // it, so that the open question lies over the button.
        var question = new Popup("LEAVE") { Name = "leave-popup", ActiveSelf = false };
        question.Body.Add(new Label("Leaving PvP or Moba early counts as a loss.", TextStyles.Body) { Wrap = true });
        question.Buttons.Add(new TextButton("Leave", Hue.Red) { Name = "leave", OnClick = manager.loadSceneHome });
        question.Buttons.Add(new TextButton("Stay") { Name = "stay", OnClick = question.Close });
        AddChild(BattleHud.CornerButton("home", Glyphs.Home, question.Open));
        AddChild(question);
    }

    public Image AvatarTeam1 { get; }

    public Image AvatarTeam2 { get; }

    public Label BlueScore { get; } = Score("blue-score", Theme.Sky);

    public Label RedScore { get; } = Score("red-score", Theme.Bad);

    public Label Round { get; } = new("", TextStyles.Banner)
    {
        Name = "round",
        ActiveSelf = false,
        FontSize = 76,
        Margin = new Insets(0, 0, 0, 330),
        Components = { new Animator("battle/slam") },
    };

    public NoticePlate Rebirth { get; } =
        new("rebirth", new Icon(Sprite.Load("battle/hud#skull"), 72), new Label("", TextStyles.Title) { Width = 190 })
        {
            Anchor = Anchor.Bottom,
            Margin = new Insets(0, 0, 320, 44),
        };

    public Widget BlueMarker { get; } = Marker("You fight for the blue side", Theme.Sky);

    public Widget RedMarker { get; } = Marker("You fight for the red side", Theme.Bad);

    /// <summary>
    /// The fixed width keeps the score plate from changing size when a score changes its digits.
    /// </summary>
    private static Label Score(string name, Color color) =>
        new("0", TextStyles.Title) { Name = name, Width = 48, FontSize = 36, Color = color };

    /// <summary>
    /// Both markers get the same margin and so the same place, which is why they start hidden and
    /// only the one for the player's side should be activated.
    /// </summary>
    private static Label Marker(string text, Color color) =>
        new(text, TextStyles.Title) { ActiveSelf = false, Color = color, Margin = new Insets(0, 0, 0, 200) };
}
