/*
 * Builds the widgets of the profile and hands those that change to a Profile component, which
 * fills them later from a record. The constructor first makes a card for each hero number, then
 * the Profile with its deed cards, and last the layout, because Portrait reads widgets back from
 * the Profile property. AddDeed and AddHero both put a card into a grid and return the widgets in
 * it that Profile has to update.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Profiles;

/// <summary>The look of a profile: who it is on the left, the deeds and the heroes on the right.</summary>
public sealed class ProfilePage : Page
{
    private const int DeedColumns = 3;
    private const int HeroColumns = 5;

    /// <summary>
    /// Both grids are field initializers because AddHero and AddDeed add to them while the
    /// constructor is still gathering its widgets.
    /// </summary>
    private readonly Grid deeds = new() { Anchor = Anchor.FillWidth, Columns = DeedColumns };
    private readonly Grid heroes = new() { Anchor = Anchor.FillWidth, Columns = HeroColumns };

    public ProfilePage(RenamePopup rename) : base("Profile")
    {
        Name = "profilePage";
        // ToArray matters here: AddHero adds a card as a side effect and the result is read twice
        // below, so a lazy sequence would put each hero into the grid twice and split faces and
        // levels between the two sets.
        var cards = DataHolder.HeroNumbers.Select(AddHero).ToArray();
        var record = new ScrollPanel(new Column
        {
            Anchor = Anchor.FillWidth,
            Spacing = 8,
            Children = { Heading("Deeds"), deeds, Heading("Heroes"), heroes },
        });
        // Initializers run from top to bottom, so the order of the AddDeed calls is the order of
        // the cards in the deeds grid.
        Profile = Add(new Profile
        {
            name_txt = new Label("", TextStyles.Title) { Name = "playerName", Plain = true },
            Vip_txt = new Label("", TextStyles.Title) { Name = "vip" },
            hightesPassLevel_txt = AddDeed("highestStage", "Highest stage", "gate"),
            PvPWin_txt = AddDeed("pvpWins", "PvP wins", "pvp"),
            MobaWin_txt = AddDeed("mobaWins", "Moba wins", "moba"),
            totalKill_txt = AddDeed("monsters", "Monsters slain", "monsters"),
            totalKillHeroes_txt = AddDeed("heroKills", "Heroes defeated", "heroes"),
            bestCombo_txt = AddDeed("combo", "Best combo", "flame"),
            IconHeroes = [.. cards.Select(card => card.Face)],
            LvLHeroes = [.. cards.Select(card => card.Level)],
            Avatar = new Icon(null, 176),
            scrollRect = record.View,
            changeNameBtn = new PriceButton("Rename", Currencies.Ruby, $"{Profile.RenamePrice}", Hue.Gold) { Name = "rename" },
            changeNamePanel = rename,
        });
        Profile.changeNameBtn.OnClick = Profile.ChangeNameClick;
        // Redraws the page once the popup has stored the new name, and brings the rename button
        // back.
        rename.OnRenamed = Profile.ShowMyProfile;
        Body.Add(new Row
        {
            Anchor = Anchor.FillWidth,
            Height = LeastBodyHeight,
            Spacing = 16,
            Children = { Portrait(), new Panel { Grow = 1, Anchor = Anchor.FillHeight, Padding = 18, Children = { record } } },
        });
    }

    public Profile Profile { get; }

    private static Label Heading(string text) => new(text, TextStyles.Heading) { Anchor = Anchor.Left, Margin = new Insets(6, 0) };

    /// <summary>
    /// Needs the Profile property to be set, as the avatar, name, VIP number and rename button are
    /// taken from it.
    /// </summary>
    private Panel Portrait()
    {
        var face = new Widget
        {
            Size = new Vector2(240),
            Children = { Spinner.Rays(310), new Icon(Skin.Round(Hue.Blue), 208), Profile.Avatar },
        };
        // Profile hides the parent of Vip_txt at VIP 0, so the label must stay a direct child of
        // this row for the crown and the caption to vanish with it.
        var badge = new Row { Children = { new Icon(Glyphs.Crown, 44), new Label("VIP", TextStyles.Title), Profile.Vip_txt } };
        var divider = new Image(Skin.Divider) { Width = 250 };
        var lines = new Column
        {
            Anchor = Anchor.FillWidth,
            Spacing = 16,
            Children = { face, Profile.name_txt, divider, badge, Profile.changeNameBtn },
        };
        return new Panel { Width = 330, Anchor = Anchor.FillHeight, Children = { lines } };
    }

    /// <summary>
    /// Returns the value label alone; the caption and the icon stay as they are built here.
    /// </summary>
    private Label AddDeed(string name, string caption, string picture)
    {
        var value = new Label("", TextStyles.Number) { Name = name, Plain = true, Anchor = Anchor.Left, Color = Theme.Cream };
        var title = new Label(caption, TextStyles.Caption) { Anchor = Anchor.Left };
        var texts = new Column { Grow = 1, Spacing = 0, Children = { title, value } };
        var icon = new Icon(Sprite.Load($"icons/achievements/{picture}"), 56);
        deeds.AddChild(new Panel(PanelKind.Card)
        {
            Anchor = Anchor.Fill,
            Padding = new Insets(12, 9),
            Children = { new Row { Anchor = Anchor.Fill, Spacing = 8, Children = { icon, texts } } },
        });
        return value;
    }

    private (Image Face, Label Level) AddHero(int hero)
    {
        // Hero numbers start at 1 and the portraits at 0. Unlike Foreign.Avatar this has no
        // fallback, so a hero number without a portrait throws.
        var face = new Icon(GUIManager.Instance.AvatarHeroes[hero - 1], 74);
        var level = new Label("", TextStyles.Number) { Name = $"level{hero}", Height = 22, FontSize = 17, Color = Theme.Cream };
        var ring = new Icon(Skin.Round(Hue.Dark), 86) { Children = { face } };
        var name = new Label(HeroRoster.Of(hero).name, TextStyles.Caption);
        // Heroes past the playable count get an inactive card instead of none, so that the face
        // and level arrays keep an entry at hero - 1 for Profile to write to.
        heroes.AddChild(new Panel(PanelKind.Card)
        {
            Anchor = Anchor.Fill,
            Padding = 8,
            ActiveSelf = hero <= HeroRoster.Playable,
            Children = { new Column { Spacing = 0, Children = { ring, name, level } } },
        });
        return (face, level);
    }
}
