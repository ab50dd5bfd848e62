namespace Ashgate.Game.Screens.Rewards;

/// <summary>A stat as it was and, after an arrow, as it is now.</summary>
public sealed class StatChange : ValueRow
{
    private const float ColumnWidth = 76;

    private readonly Label after = new("", TextStyles.Heading) { Name = "after", Color = Theme.Good, Width = ColumnWidth };

    public StatChange(string caption, string icon) : base(caption, "", Sprite.Load(icon))
    {
        Name = caption;
        Value.Width = ColumnWidth;
        AddChild(new Icon(Glyphs.Arrow, 28));
        AddChild(after);
    }

    public void Show(int before, int now) => (Value.Text, after.Text) = ($"{before}", $"{now}");
}
