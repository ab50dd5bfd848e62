/*
 * Holds the monkey's actions and the odds by which Act draws one. Act sometimes types if a text
 * field has the focus; otherwise it picks a row of Repertoire, using one column of weights in a
 * fight and the other outside it. The actions work the game through its input, window and clock,
 * and take their choices from the monkey's random source. Keys toggled in a fight stay down across
 * later actions until something releases them.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Monkeys;

// What it does, and how often.
public sealed partial class Monkey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// A key listed twice is drawn twice as often.
    /// </summary>
    private static readonly Key[] FightKeys = [Key.A, Key.D, Key.D, Key.J, Key.J, Key.K, Key.L, Key.U, Key.I, Key.O, Key.D1, Key.D2, Key.D3];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360), new(700, 1200)];

    /// <summary>
    /// Besides usable sign-in details there are markup, quoting, path and format characters, a lone
    /// surrogate, which is not valid Unicode, and a text of 300 letters.
    /// </summary>
    private static readonly string[] Texts =
    [
        Driver.UsualEmail, Driver.UsualPassword, "ape@example.com", "Ape", " ", "<color=red>x", "'; DROP TABLE users; --", "../..", "{0}%s\\",
        "Жук 虫 \U0001F41E", "\ud83d", new string('W', 300),
    ];

    /// <summary>The odds of each action outside a fight and in one, where clicks would soon lead home.</summary>
    private static readonly (int InMenu, int InFight, Action<Monkey> Do)[] Repertoire =
    [
        (1200, 30, monkey => monkey.ClickControl()),
        (100, 30, monkey => monkey.ClickAnywhere()),
        (120, 60, monkey => monkey.PressKey(monkey.Pick(AllKeys))),
        (60, 6, monkey => monkey.PressKey(monkey.Pick([Key.Escape, Key.Escape, Key.Enter]))),
        (20, 1200, monkey => monkey.ToggleKey(monkey.Pick(FightKeys))),
        (40, 5, monkey => monkey.DragOrScroll()),
        (40, 5, monkey => monkey.ClickWhileHoldingKey()),
        (300, 600, monkey => monkey.Idle()),
        (0, 100, monkey => monkey.FightWell()),
        (6, 2, monkey => monkey.Resize()),
        (4, 1, monkey => monkey.Minimise()),
        (3, 1, monkey => monkey.LetHoursPass()),
        (1, 0, monkey => monkey.Restart(crash: monkey.Pick([true, false]))),
    ];

    private static bool IsFighting => GameManager.Existing is not null && !GameSave.endGame && Time.Scale > 0;

    private void Act()
    {
        if (UiQuery.IsTyping && random.Next(2) == 0)
        {
            TypeText();
            return;
        }

        // Read once, so that the sum and the walk below use the same column.
        var fighting = IsFighting;
        var draw = random.Next(Repertoire.Sum(row => fighting ? row.InFight : row.InMenu));
        // Takes each weight off the draw until it falls below zero. In a menu a draw of 1250
        // leaves 50 after the first row and -50 after the second, so ClickAnywhere runs. A row of
        // weight 0 can never be the one that crosses zero.
        Repertoire.First(row => (draw -= fighting ? row.InFight : row.InMenu) < 0).Do(this);
    }

    /// <summary>Controls that it has not tried yet draw it more, or it would seldom get deep into a screen.</summary>
    private void ClickControl()
    {
        if (AnyControl() is not { } control)
        {
            game.Step(5);
            return;
        }

        // Draws again only once, so a tried control can still come up. With one untried among ten
        // and even picks, its chance rises from 10% to 19%.
        if (Clicked.Contains(NameOf(control)))
            control = AnyControl()!;
        Clicked.Add(NameOf(control));
        Note(NameOf(control));
        // The point is fixed before the first click, so later clicks land there even if the screen
        // has changed by then.
        var point = UiQuery.PointOn(control)!.Value;
        for (var clicks = Pick([1, 1, 1, 1, 2, 3]); clicks > 0; clicks--)
            game.ClickAt(point);
    }

    /// <summary>
    /// Builds a path from the root down. A root named "/" would give "//a" for its child, which the
    /// replacement turns into "/a".
    /// </summary>
    private static string NameOf(Node node) => node.Parent is null ? node.Name : $"{NameOf(node.Parent)}/{node.Name}".Replace("//", "/");

    private Control? AnyControl() => game.ReachableControls() is [_, ..] controls ? Pick(controls) : null;

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * game.World.ScreenSize;

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click on {UiQuery.ReceiverAt(point)}");
        game.ClickAt(point);
    }

    private void PressKey(Key key)
    {
        Note($"key {key}");
        // ToggleKey may have left this key held, and a held key could not go down anew.
        game.Hold(key, false);
        game.Press(key);
    }

    private void ToggleKey(Key key)
    {
        game.Hold(key, !game.World.Input.IsHeld(key));
        game.Step();
    }

    /// <summary>Two inputs in one step reach controls that are never meant to be worked together.</summary>
    private void ClickWhileHoldingKey()
    {
        var key = Pick([Key.Escape, Key.Enter]);
        var point = AnyControl() is { } control ? UiQuery.PointOn(control)!.Value : AnyPoint();
        Note($"{key} with a click on {UiQuery.ReceiverAt(point)}");
        InputEvent[] events = [InputEvent.KeyDown(key), InputEvent.PointerDown(point), InputEvent.KeyUp(key), InputEvent.PointerUp(point)];
        // Shuffles the two presses and the two releases apart from each other, so the order varies
        // but no release comes before its press.
        random.Shuffle(events.AsSpan(0, 2));
        random.Shuffle(events.AsSpan(2));
        Array.ForEach(events, game.World.Input.Post);
        game.Step();
    }

    private void DragOrScroll()
    {
        Note("drag or scroll");
        if (random.Next(2) == 0)
            game.Drag(AnyPoint(), AnyPoint() * 1.2f);
        else
            game.Post(InputEvent.Wheel(AnyPoint(), random.Next(-10, 11)));
    }

    private void TypeText()
    {
        Note("type");
        // One time in four the new text joins what the field already holds.
        if (random.Next(4) > 0)
            game.ClearField();
        game.Type(Pick(Texts));
        PressKey(Pick([Key.Tab, Key.Enter, Key.Left]));
    }

    /// <summary>Chance alone would never see a later wave, a boss or a victory.</summary>
    private void FightWell()
    {
        Note("fight");
        // The end is counted in steps and lies less than five game seconds ahead. Play also stops
        // once the fight is over or time stands still.
        var (player, end) = (new Autoplayer(game), Steps + random.Next(5 * World.StepsPerSecond));
        player.PlayUntil(() => Steps >= end || !IsFighting);
    }

    private void Idle() => game.Step(Pick([1, 2, 5, 10, 20, 40]));

    private void LetHoursPass() => game.Clock.Advance(TimeSpan.FromHours(Pick([0.1, 5, 25])));

    private void Resize()
    {
        Note("resize");
        var size = Pick(WindowSizes);
        game.Resize((int)size.X, (int)size.Y);
    }

    private void Minimise()
    {
        Note("minimise");
        game.World.SetPaused(true);
        // With 0 the game is paused and resumed without a step between.
        game.Step(Pick([0, 1, 30]));
        game.World.SetPaused(false);
    }

    private void ReleaseAll()
    {
        Array.ForEach(AllKeys, key => game.Hold(key, false));
        game.Step();
    }
}
