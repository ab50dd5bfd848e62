/*
 * Tests text fields by typing, pressing keys and pasting. The constructor shows two fields above a
 * button with hot keys and clicks the first field, so a test begins with the keyboard there. What
 * the keys did is read from the text, the focus and the clicks in `Heard`.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.UI;

public class InputFieldTests : UiTest
{
    private readonly InputField first = new(new TextStyle()) { Width = 200 };
    private readonly InputField second = new(new TextStyle()) { Width = 200 };

    public InputFieldTests()
    {
        Show(new Column { Children = { first, second, NewButton("ok", Key.Enter, Key.J) } });
        Click(first);
    }

    /// <summary>
    /// The X typed afterwards shows where the caret stood or what was selected. Keys at either end
    /// of the text change nothing, and an emoji, two `char` values long, goes with one Backspace.
    /// </summary>
    [Theory]
    [InlineData("abc", "abX", Key.Backspace)]
    [InlineData("abc", "Xbc", Key.Home, Key.Delete)]
    [InlineData("abc", "abX", Key.Shift, Key.Left)]
    [InlineData("abc", "X", Key.Control, Key.A)]
    [InlineData("abc", "abcX", Key.Right, Key.Delete)]
    [InlineData("", "X", Key.Left, Key.Backspace)]
    [InlineData("a😀", "aX", Key.Backspace)]
    public void KeysEditAtTheCaret(string typed, string expected, params Key[] keys)
    {
        Type(typed);
        Press(keys);
        Type("X");
        Assert.Equal(expected, first.Text);
    }

    [Fact]
    public void PasteDropsControlCharactersAndStopsAtTheLimitBetweenCharacters()
    {
        first.MaxLength = 4;
        World.Input.ReadClipboard = () => "a\r\nbc😀d";
        Press(Key.Control, Key.V);
        // Without the line break "abc" fills three of four places. The emoji needs two, so it is
        // left out whole, and the "d" after it is not taken in its stead.
        Assert.Equal("abc", first.Text);
    }

    [Fact]
    public void HotKeysRestWhileTypingUntilEnterLeavesTheLastField()
    {
        Press(Key.J);
        Press(Key.Tab);
        Assert.True(second.IsFocused);
        // Tab goes round from the last field to the first, from where Enter moves on to the
        // second.
        Press(Key.Tab);
        Press(Key.Enter);
        Assert.True(second.IsFocused);
        Assert.Empty(Heard);

        // This one press both leaves the last field and clicks the button.
        Press(Key.Enter);
        Assert.Equal(["ok"], Heard);
    }

    [Fact]
    public void AHintTooLongForItsFieldShrinksIntoIt()
    {
        second.Placeholder = "Password (6 or more characters)";
        Step();
        var list = new DrawList();
        list.Reset(Screen.Size);
        World.Get<RenderSystem>().Draw(list, 1);

        float right = second.ScreenPosition.X + second.Bounds.Width / 2;
        // Nothing may be drawn more than 1 past the field's right edge, yet something must come
        // within 20 of it.
        Assert.InRange(list.Vertices.Take(list.VertexCount).Max(vertex => vertex.Position.X), right - 20, right + 1);
    }

    [Fact]
    public void ACoveredFieldLosesTheKeyboard()
    {
        Show(new Pane { Modal = true });
        // Tab must not bring the focus back to a field under the modal pane.
        Press(Key.Tab);
        Type("x");
        Assert.False(UiQuery.IsTyping);
        Assert.Equal("", first.Text);
    }
}
