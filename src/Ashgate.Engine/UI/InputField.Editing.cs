/*
 * Edits the text around a caret and a mark, which are indices into it and are equal when nothing
 * is selected. Typing, pasting and deleting go through ReplaceSelection, which applies MaxLength
 * and then places the caret through MoveCaret, as the arrow keys do. A surrogate pair is stepped
 * over as one character.
 */
namespace Ashgate.Engine.UI;

public partial class InputField
{
    private int caret;

    /// <summary>The end of the selection that is not the caret.</summary>
    private int mark;

    /// <summary>The first half of a character that arrives as two.</summary>
    private char highSurrogate;

    private int SelectionStart => Math.Min(caret, mark);

    private int SelectionEnd => Math.Max(caret, mark);

    /// <summary>
    /// Goes back two over a pair: from 3 to 1 in a text of one letter and one emoji.
    /// </summary>
    private int BeforeCaret => Math.Max(caret - (caret > 1 && char.IsSurrogatePair(text, caret - 2) ? 2 : 1), 0);

    private int AfterCaret => caret < text.Length ? caret + (char.IsSurrogatePair(text, caret) ? 2 : 1) : caret;

    internal void Type(char character)
    {
        if (char.IsHighSurrogate(character))
        {
            highSurrogate = character;
        }
        else if (IsAllowed(character))
        {
            ReplaceSelection(char.IsLowSurrogate(character) ? $"{highSurrogate}{character}" : character.ToString());
        }
    }

    internal void Edit(Key key, bool shift, bool control)
    {
        // Without shift, Left and Right first drop a selection by going to its edge, not one
        // character on.
        bool collapses = caret != mark && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : BeforeCaret, shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionEnd : AfterCaret, shift);
                break;
            case Key.Home:
                MoveCaret(0, shift);
                break;
            case Key.End:
                MoveCaret(text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first; at the
                // text's edge that leaves nothing to remove.
                mark = caret != mark ? mark : key == Key.Delete ? AfterCaret : BeforeCaret;
                ReplaceSelection("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.V when control:
                ReplaceSelection(string.Concat(World.Current.Input.ReadClipboard().Where(IsAllowed)));
                break;
        }
    }

    private bool IsAllowed(char character) => !char.IsControl(character) && Accepts?.Invoke(character) != false;

    private void SelectAll() => (mark, caret, sinceEdit) = (0, text.Length, 0);

    private void MoveCaret(int index, bool select)
    {
        caret = Math.Min(index, text.Length);
        mark = select ? mark : caret;
        sinceEdit = 0;
    }

    private void ReplaceSelection(string insert)
    {
        // The room includes what the selection frees: with a MaxLength of 10, a text of 8 and 3
        // selected, 5 fit.
        int fits = Math.Clamp(MaxLength - (text.Length - (SelectionEnd - SelectionStart)), 0, insert.Length);
        // When the limit falls between the halves of a pair, the first half is left out too.
        if (fits > 0 && char.IsHighSurrogate(insert[fits - 1]))
        {
            fits--;
        }

        string before = text;
        text = string.Concat(text.AsSpan(0, SelectionStart), insert.AsSpan(0, fits), text.AsSpan(SelectionEnd));
        masked = new string(Mask, text.Length);
        // Comes after text is replaced, because MoveCaret clamps to its length and would hold the
        // caret back at the old end.
        MoveCaret(SelectionStart + fits, select: false);
        if (text != before)
        {
            Listeners.Call(OnChange, text);
        }
    }
}
