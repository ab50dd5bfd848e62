/*
 * Shows one material of the chosen recipe as a plate with its icon, its name and the amount held
 * against the amount needed. show reads the inventory once and turns the plate on, so it has to be
 * called again when the stock changes. CrafItem skips the rows whose isHide is true and sends Orb
 * flying from the others.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>One material of a recipe: how many the player holds, and how many it takes.</summary>
public sealed class SlotRequire : Panel
{
    private const string ShortColor = "red";
    private const string EnoughColor = "#28FF00FF";

    private readonly Slot icon = new Slot(68).AsPicture();
    private readonly Label name = new("", TextStyles.Body) { Anchor = Anchor.Left, FontSize = 18 };
    private readonly Label number = new("", TextStyles.Number) { Name = "number", Anchor = Anchor.Left, FontSize = 22 };

    public SlotRequire() : base(PanelKind.Plate)
    {
        Anchor = Anchor.FillWidth;
        Padding = 10;
        var words = new Column { Grow = 1, Spacing = 2, Children = { name, number } };
        AddChild(new Row { Anchor = Anchor.Fill, Children = { icon, words } });
        // The orb is a child of the icon, so an offset of zero puts it back there for its next
        // flight.
        icon.AddChild(Orb);
    }

    /// <summary>The light that carries the material to the anvil.</summary>
    public Widget Orb { get; } =
        new Showcase { Name = "orb", Size = Vector2.One, ActiveSelf = false, Children = { Effect.Create("forge/orb") } };

    public bool isHide => !ActiveSelf;

    public void show(string resCode, int numberReq)
    {
        // The code has to be in the item table, since the icon and the name come straight from the
        // result.
        var material = DataHolder.Instance.mainItemsDefine.getResByCode(resCode)!;
        var have = DataHolder.Instance.inventory.getAllResByCode(resCode);
        icon.Show(material);
        name.Text = material.name;
        // Holding just enough counts as enough: 3/3 is green and 2/3 is red.
        number.Text = $"<color={(have < numberReq ? ShortColor : EnoughColor)}>{have}</color>/{numberReq}";
        SetActive(true);
    }

    public void hide() => SetActive(false);
}
