/*
 * Builds the plate that names the menu's hero and lists health, attack and defence. Show writes
 * the name and title alone; the stat values never pass through it, as each row's label is bound to
 * a counter key when the row is made. The sheet also owns the Animator that MainMenuMgr restarts
 * to slide the stats in.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>The plate beside the menu's hero: who that is, and the three stats.</summary>
public sealed class HeroSheet : Panel
{
    private readonly Label heroName = new("", TextStyles.Title) { Name = "heroName" };
    private readonly Label title = new("", TextStyles.Caption);

    public HeroSheet() : base(PanelKind.Plate)
    {
        Add(Animator);
        Width = 236;
        Padding = new Insets(20, 14, 20, 18);
        AddChild(new Column
        {
            Anchor = Anchor.FillWidth,
            Spacing = 4,
            Children =
            {
                heroName,
                title,
                new Image(Skin.Divider) { Width = 196 },
                Stat("Health", "hp", "hp"),
                Stat("Attack", "attack", "atk"),
                Stat("Defence", "defense", "def"),
            },
        });
    }

    public Animator Animator { get; } = new("screens/hero-sheet");

    public void Show(HeroRoster.Entry hero) => (heroName.Text, title.Text) = (hero.name, hero.title);

    private static ValueRow Stat(string caption, string icon, string counter)
    {
        // The value starts empty and is left to the counter. Icon and counter key are separate
        // names: the attack row loads icons/stats/attack but counts under "atk".
        var row = new ValueRow(caption, "", Sprite.Load($"icons/stats/{icon}"));
        Counter.On(row.Value, counter);
        return row;
    }
}
