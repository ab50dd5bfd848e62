/*
 * Shows one hero in the ally list and lets the player pick it. Rows are recycled, so SetInfo may
 * bind the same row to one hero after another and must overwrite all that depends on the hero.
 * CheckHero then compares the hero with the team's seats to set the button, and Click hands the
 * record to SeleHeroesPanel, which passes it on to the room and closes.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Arena;

/// <summary>A hero on offer as an ally. One that is on the team already cannot be chosen.</summary>
public sealed class @heroslot : Panel
{
    /// <summary>
    /// Null until the first SetInfo. CheckHero then finds no match and Click does nothing.
    /// </summary>
    public TeamInfo? hero;

    private readonly Portrait portrait = new(68);
    private readonly Label heroName = new("", TextStyles.Heading) { Anchor = Anchor.Left };
    private readonly Label calling = new("", TextStyles.Caption) { Anchor = Anchor.Left };

    public heroslot() : base(PanelKind.Card)
    {
        Name = "heroSlot";
        Padding = new Insets(12, 0);
        Btn = new TextButton("") { Size = new Vector2(140, 52), Sound = SoundNames.ButtonClick, OnClick = Click };
        var names = new Column { Grow = 1, Spacing = 0, Children = { heroName, calling } };
        AddChild(new Row { Anchor = Anchor.Fill, Spacing = 14, Children = { portrait, names, LvlTx, Btn } });
    }

    public Image IconImg => portrait.Face;

    public Label LvlTx { get; } = new("", TextStyles.Number) { Name = "level" };

    public TextButton Btn { get; }

    public void SetInfo(TeamInfo heroInfo)
    {
        hero = heroInfo;
        var entry = HeroRoster.Of(hero.HeroesSel);
        (heroName.Text, calling.Text, LvlTx.Text) = (entry.name, entry.title, "Lvl " + hero.Level);
        // Hero numbers count from 1 and the sprites from 0, so hero 4 uses index 3.
        IconImg.Sprite = GUIManager.Instance.AvatarHeroes[hero.HeroesSel - 1];
        Btn.Name = $"hero{hero.HeroesSel}";
        CheckHero();
    }

    public void CheckHero()
    {
        var data = DataManager.Instance;
        // Only seats of the player's own team count, so a hero that a rival has taken can still be
        // chosen.
        var isTaken = data.InfoPlayerTeamList
            .Exists(seat => seat.Team == data.myUserInGame.Team && seat.HeroesSel == hero?.HeroesSel);
        (Btn.Interactable, portrait.Greyed) = (!isTaken, isTaken);
        Btn.Label.Text = isTaken ? "In team" : "Choose";
    }

    public void Click()
    {
        if (hero is not null)
            SeleHeroesPanel.Instance?.chooseHero(hero);
    }

    /// <summary>
    /// The team may have changed while the row was hidden, so the button is checked again without
    /// waiting for a new binding.
    /// </summary>
    protected override void OnShown() => CheckHero();
}
