/*
 * Builds a control bar and runs a repeating timer that performs moves while the auto toggle is on.
 * The arrows, move buttons and timer share the chosen actor, and Choose keeps the name label and
 * marker in step with it. The caller puts Bar on a canvas.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos.Moves;

/// <summary>Chooses who acts in the skill demo. Until a control is used, it goes through every move of every character.</summary>
public sealed class DemoDirector : Component
{
    private const float SecondsPerMove = 1.6f;

    private readonly DemoActor[] actors;
    private readonly Node marker = DemoLooks.Effect("demos/chosen");
    private readonly Label name = new("", TextStyles.Heading) { Name = "character", Width = 150 };
    private readonly Toggle auto = new() { Name = "auto", IsOn = true, HotKeys = [Key.Space] };
    private int chosen;
    private int nextMove;

    public DemoDirector(DemoActor[] actors)
    {
        this.actors = actors;
        var row = new Row
        {
            Spacing = Theme.Gap,
            Children = { Arrow("previous", Glyphs.Left, Key.Left, -1), name, Arrow("next", Glyphs.Right, Key.Right, 1) },
        };
        // Each button captures its own move, and an index into AllMoves also picks its number key:
        // move 0 gets D1, move 3 gets D4.
        foreach (var move in Enumerable.Range(0, DemoActor.AllMoves.Count))
            row.AddChild(MoveButton(move));
        row.AddChild(new Label("Auto", TextStyles.Number));
        row.AddChild(auto);
        Bar = new Panel(PanelKind.Plate) { Anchor = Anchor.Bottom, Margin = Theme.Gap, CatchesPointer = true, Children = { row } };
    }

    /// <summary>The controls, for a canvas.</summary>
    public Widget Bar { get; }

    protected override void OnCreated()
    {
        Node.AddChild(marker);
        // Copies the first actor's position to the marker, so the actors must be in place by now.
        Choose(0);
        Repeat(PlayOn, SecondsPerMove, SecondsPerMove);
    }

    private IconButton Arrow(string nodeName, Sprite glyph, Key key, int step) =>
        new(glyph) { Name = nodeName, HotKeys = [key], OnClick = ByHand(() => Choose(chosen + step)) };

    private TextButton MoveButton(int move) => new(DemoActor.AllMoves[move].Name, Hue.Purple)
    {
        Width = 150,
        HotKeys = [Key.D1 + move],
        OnClick = ByHand(() => actors[chosen].Perform(move)),
        Children = { new KeyCap(Key.D1 + move) { Anchor = Anchor.Bottom, Offset = new Vector2(0, 16) } },
    };

    /// <summary>
    /// Both parts run in order, so the action comes first and then auto play stops until the toggle
    /// is used.
    /// </summary>
    private Action ByHand(Action action) => action + (() => auto.IsOn = false);

    /// <summary>
    /// Adding the length lets a step back from 0 wrap: with 11 actors, -1 becomes 10. There must be
    /// at least one actor.
    /// </summary>
    private void Choose(int index)
    {
        (chosen, nextMove) = ((index + actors.Length) % actors.Length, 0);
        (name.Text, name.Color) = (actors[chosen].Node.Name, actors[chosen].Color);
        marker.Position = actors[chosen].Node.Position;
    }

    private void PlayOn()
    {
        if (!auto.IsOn)
            return;

        // After the last move, Choose resets nextMove to 0, so the next actor's first move plays
        // in this same tick. Moves performed by button leave nextMove alone.
        if (nextMove == DemoActor.AllMoves.Count)
            Choose(chosen + 1);
        actors[chosen].Perform(nextMove++);
    }
}
