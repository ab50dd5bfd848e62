/*
 * Builds the widgets of the hero library and leaves the decisions to CharacterLibary, whose
 * methods it binds to the buttons, skills and roster. The library then drives it: ShowHero fills
 * the sheet, Offer picks the single action or note at its foot, and Celebrate plays the burst. The
 * dais has only an empty StagePlace, into which the library moves the menu's hero stage while the
 * page is open.
 */
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>The hero library: the dais between its arrows, the hero's sheet beside it, and all the heroes below.</summary>
public sealed class HeroLibraryLayout : Page
{
    /// <summary>
    /// The three action buttons share one width, so the foot of the sheet looks steady as they
    /// replace each other.
    /// </summary>
    private const float ActionWidth = 280;

    private readonly Label heroName = new("", TextStyles.Title) { Name = "heroName", FontSize = 36 };
    /// <summary>
    /// Grow makes the title take the space left over in its row, which pushes the level pill to the
    /// far end.
    /// </summary>
    private readonly Label role = new("", TextStyles.Body) { Color = Theme.Sky, Grow = 1, Align = TextAlign.Left };
    private readonly Label level = new("", TextStyles.Number) { Name = "level" };
    private readonly Label story =
        new("", TextStyles.Caption) { Wrap = true, Anchor = Anchor.FillWidth, Align = TextAlign.Left, Height = 42 };
    private readonly RewardTile health = new("icons/stats/hp", "Health");
    private readonly RewardTile attack = new("icons/stats/attack", "Attack");
    private readonly RewardTile defence = new("icons/stats/defense", "Defence");
    /// <summary>
    /// The fixed height keeps the sheet from shifting when a note takes the place of a button.
    /// </summary>
    private readonly Widget offers = new() { Height = 58 };
    /// <summary>
    /// One burst is kept for the life of the page and played again for each purchase.
    /// </summary>
    private readonly Node burst = Effect.Create("ui/skill-learned", EffectEnd.Hide);

    public HeroLibraryLayout(CharacterLibary library) : base("Heroes")
    {
        Name = "heroLibrary";
        // The page is made inactive here, before the library attaches itself through Components,
        // so it is attached to a page that is not yet open.
        SetActive(false);
        burst.SetActive(false);
        BackButton.Sound = SoundNames.Back;
        // Left and right step through heroes, up and down through skins. The offsets mirror each
        // other around the middle of the dais, 245 out for heroes and 80 for skins.
        BtnBackChar = Arrow("backHero", Glyphs.Left, 72, new Vector2(-245, -10), Key.Left, library.BackCharBtn);
        BtnNextChar = Arrow("nextHero", Glyphs.Right, 72, new Vector2(245, -10), Key.Right, library.NextCharBtn);
        BtnBackSkin = Arrow("backSkin", Glyphs.Left, 46, new Vector2(-80, 204), Key.Up, library.BackSkinClick);
        BtnNextSkin = Arrow("nextSkin", Glyphs.Right, 46, new Vector2(80, 204), Key.Down, library.NextSkinClick);
        (BtnSel.OnClick, BtnUnlock.OnClick, BtnBuySkin.OnClick) = (library.SelectClick, library.UnlockClick, library.BuySkinClick);
        // Offer searches only these children, so a new button or note must be added here before it
        // can be shown.
        offers.Children.Add([BtnSel, BtnUnlock, BtnBuySkin, SelectedNote, LockedNote]);
        // Skills and Roster are null until assigned, so both must be created before the sheet and
        // the body that hold them.
        Skills = new HeroSkills(library.onClickSkill);
        Roster = new HeroRosterBar(library.Browse);

        // Children are drawn in order: the glow lies behind the hero, and the burst and arrows
        // come in front.
        var dais = new Widget
        {
            Grow = 1,
            Children =
            {
                new Icon(Skin.Glow, 560) { Color = Theme.Gold.WithAlpha(0.22f), Additive = true },
                StagePlace,
                new Showcase { Zoom = 3, Children = { burst } },
                BtnBackChar,
                BtnNextChar,
                BtnBackSkin,
                BtnNextSkin,
            },
        };
        var top = new Row { Anchor = Anchor.FillWidth, Grow = 1, Children = { dais, CreateSheet() } };
        Body.Add(new Column { Anchor = Anchor.Fill, Spacing = 8, Children = { top, Roster } });
    }

    /// <summary>Where the menu's dais stands while the library is open.</summary>
    public Widget StagePlace { get; } = new() { Size = new Vector2(420, 460) };

    public HeroSkills Skills { get; }

    public HeroRosterBar Roster { get; }

    public RoundButton BtnBackChar { get; }

    public RoundButton BtnNextChar { get; }

    public RoundButton BtnBackSkin { get; }

    public RoundButton BtnNextSkin { get; }

    public TextButton BtnSel { get; } = new("Select") { Name = "select", Width = ActionWidth, Sound = SoundNames.ButtonClick };

    public PriceButton BtnUnlock { get; } = new("Unlock", Currencies.Ruby, hue: Hue.Gold) { Name = "unlock", Width = ActionWidth };

    public PriceButton BtnBuySkin { get; } = new("Buy skin", Currencies.Ruby, hue: Hue.Gold) { Name = "buySkin", Width = ActionWidth };

    public Amount SelectedNote { get; } = new(Glyphs.Check, "Selected") { Label = { Color = Theme.Good, FontSize = 24 } };

    public Amount LockedNote { get; } = new(Glyphs.Lock, "Unlock the hero to buy this skin");

    /// <summary>
    /// This label belongs to the unlock button, so writing to it changes the price on that button.
    /// The library does so on each refresh.
    /// </summary>
    public Label PriceUnlockTx => BtnUnlock.Price;

    public Label PriceSkinTx => BtnBuySkin.Price;

    /// <summary>Fills the sheet, with the hero's own stats at its level, before equipment and skills.</summary>
    public void ShowHero(int hero)
    {
        // The hero is counted from 1 here, unlike the index passed to Browse.
        var entry = HeroRoster.Of(hero);
        var stats = DataHolder.Instance.DefineOf(hero);
        // Levels are stored from 0: a stored 0 reads as "Level 1", while the stat lookups below
        // take the stored number itself.
        var heroLevel = DataHolder.Instance.playerData.LevelOf(hero);
        (heroName.Text, role.Text, story.Text, level.Text) = (entry.name, entry.title, entry.description, $"Level {heroLevel + 1}");
        health.Amount.Text = $"{stats.getHP(heroLevel)}";
        attack.Amount.Text = $"{stats.getATK(heroLevel)}";
        defence.Amount.Text = $"{stats.getDEF(heroLevel)}";
        Skills.Show(hero);
    }

    /// <summary>Shows one of the buttons or notes at the foot of the sheet.</summary>
    public void Offer(Widget shown)
    {
        foreach (var offer in offers.Children)
        {
            // The comparison is by widget, so showing one hides the rest, and a widget from
            // elsewhere would hide them all.
            offer.SetActive(offer == shown);
        }
    }

    public void Celebrate() => burst.Require<Effect>().Play();

    private static RoundButton Arrow(string name, Sprite glyph, float size, Vector2 place, Key key, Action click) =>
        new(glyph, Hue.Blue, size) { Name = name, Offset = place, HotKeys = [key], Sound = SoundNames.ButtonClick, OnClick = click };

    /// <summary>
    /// Call this only after Skills is assigned, since the sheet takes it as a child.
    /// </summary>
    private Panel CreateSheet() => new()
    {
        Width = 620,
        Padding = new Insets(32, 22, 32, 24),
        Children =
        {
            new Column
            {
                Anchor = Anchor.FillWidth,
                Spacing = 9,
                Children =
                {
                    new Row
                    {
                        Anchor = Anchor.FillWidth,
                        Children = { heroName, role, new Panel(PanelKind.Pill) { Children = { level } } },
                    },
                    story,
                    new Row { Anchor = Anchor.FillWidth, Spacing = 8, Children = { health, attack, defence } },
                    Skills,
                    offers,
                },
            },
        },
    };
}
