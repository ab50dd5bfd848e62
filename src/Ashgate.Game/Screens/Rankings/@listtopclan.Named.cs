namespace Ashgate.Game.Screens.Rankings;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class @listtopclan
{
    public void MoveToPosition(int index) => listView.Scroll = index * (listView.RowHeight + listView.Spacing);
}
