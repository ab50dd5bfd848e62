/*
 * Shows the selected hero wearing the chosen skin, with equipment slots on both sides and three
 * stats below. The constructor builds the fixed layout and attaches a Dresser, a BagView that
 * calls ShowHero when it is enabled and at each bag refresh. ShowHero updates the heading on each
 * call but rebuilds the figure only when hero or skin differs from the pair in shown.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Screens.Bags.Grids;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags;

/// <summary>The selected hero in an alcove, between the six equipment slots and above the stats that they raise.</summary>
public sealed class EquipmentDoll : Panel
{
    /// <summary>How far below the alcove's centre the feet are.</summary>
    private const float Feet = 132;

    private readonly Label heroName = new("", TextStyles.Heading);
    private readonly Showcase stand = new() { Zoom = 1.05f, Offset = new Vector2(-10, Feet) };
    /// <summary>
    /// Starts as (0, 0), which matches no hero since their numbers count from 1, so the first call
    /// builds a figure.
    /// </summary>
    private (int Hero, int Skin) shown;

    public EquipmentDoll()
    {
        Width = 470;
        Anchor = Anchor.FillHeight;
        var alcove = new Image("ui/bags#alcove")
        {
            Children =
            {
                stand,
                Slots(Anchor.Left, MainItemType.ARMOR, MainItemType.PANTS, MainItemType.SHOE),
                Slots(Anchor.Right, MainItemType.AMULET, MainItemType.GLOVER, MainItemType.RING),
            },
        };
        var stats = new Row
        {
            Anchor = Anchor.FillWidth,
            Spacing = 8,
            Children = { Stat("hp", "hp"), Stat("atk", "attack"), Stat("def", "defense") },
        };
        AddChild(new Column { Anchor = Anchor.Fill, Gather = 0.5f, Spacing = 10, Children = { heroName, alcove, stats } });
        // Dresser casts its node back to EquipmentDoll, so it must be attached to the doll itself.
        Add(new Dresser());
    }

    private static Column Slots(Anchor side, params MainItemType[] types) =>
        new() { Anchor = side, Margin = 8, Spacing = 24, Children = { types.Select(EquippedMainItemSlot.Create) } };

    private static Panel Stat(string counter, string icon)
    {
        var amount = new Amount(Sprite.Load($"icons/stats/{icon}"), iconSize: 34);
        // The doll never writes the amount; it hands the label to Counter.On under the counter's
        // name.
        Counter.On(amount.Label, counter);
        return new Panel(PanelKind.Inset) { Grow = 1, Padding = 8, Children = { amount } };
    }

    private void ShowHero(PlayerData player)
    {
        // The stored level counts from 0, so level 0 reads "Lv 1". This is set before the early
        // return because a level can rise while hero and skin stay the same.
        heroName.Text = $"{HeroRoster.Of(player.HeroIDSel).name}  <color=white>Lv {player.level + 1}</color>";
        // Refreshes also come from bag changes that don't affect the figure, and these shouldn't
        // rebuild it.
        if (shown == (player.HeroIDSel, player.SkinIDSel))
            return;
        shown = (player.HeroIDSel, player.SkinIDSel);
        foreach (var before in stand.Children)
            before.Destroy();
        // SkinIDSel counts from 1 and SetSkin from 0, hence the subtraction.
        stand.AddChild(HeroKind.Of(shown.Hero).CreateVisual()).Require<SkinAvatar>().SetSkin(shown.Skin - 1);
    }

    private sealed class Dresser : BagView
    {
        public override void setUI(NItem? item = null) => ((EquipmentDoll)Node).ShowHero(Player);
    }
}
