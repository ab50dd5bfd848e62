using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Rewards;

/// <summary>A stat as it was and, after an arrow, as it is now.</summary>
public sealed class StatChange : ValueRow
{
    private const float ColumnWidth = 76;

    public StatChange(string caption, string icon, out Label before, out Label after) : base(caption, "", Sprite.Load(icon))
    {
        Name = caption;
        Value.Width = ColumnWidth;
        AddChild(new Icon(Glyphs.Arrow, 28));
        before = Value;
        after = AddChild(new Label("", TextStyles.Heading) { Name = "after", Color = Theme.Good, Width = ColumnWidth });
    }
}
