/*
 * Shows items as a row of framed pictures with captions, rebuilt from scratch on every call to
 * Show. Icons and Names are refilled together, so the same index in both belongs to the same item.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Campaign;

/// <summary>A well with a row of items that a stage can drop, each above its name.</summary>
public sealed class DropList : Panel
{
    private readonly Row row = new() { Spacing = 4, Anchor = Anchor.Fill, Gather = 0.5f };

    public DropList(string name) : base(PanelKind.Inset)
    {
        Name = name;
        Anchor = Anchor.FillWidth;
        Height = 136;
        Padding = new Insets(8, 12, 8, 4);
        AddChild(row);
    }

    public List<Image> Icons { get; } = [];

    public List<Label> Names { get; } = [];

    public void Show(IEnumerable<NItem> items)
    {
        Icons.Clear();
        Names.Clear();
        // Iterates over a copy, so that removing widgets cannot disturb the loop. Each old entry
        // is hidden before it is destroyed.
        foreach (var old in row.Children.ToArray())
        {
            old.SetActive(false);
            old.Destroy();
        }

        // An empty sequence leaves the well empty at its fixed height. Equal growth shares the
        // width among the entries, and long names wrap.
        foreach (var item in items)
        {
            var caption = new Label(item.name, TextStyles.Caption) { Color = Color.White, FontSize = 14, Wrap = true };
            var picture = new Slot(74).Show(Sprite.Load(item.icon), item.color).AsPicture();
            Icons.Add(picture.Icon);
            Names.Add(caption);
            row.AddChild(new Column { Anchor = Anchor.Top, Grow = 1, Spacing = 4, Children = { picture, caption } });
        }
    }
}
