/*
 * Builds one clickable face for each playable hero and repaints them on demand. The constructor
 * creates the buttons once and keeps each with its corner mark; Show then only changes sprites,
 * greying, halo and mark, so it has to be called again when the shown hero, the ownership or the
 * selection changes.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.HeroLibrary;

/// <summary>Every hero's face in a row: locked, owned or selected, and a halo on the one that is showing.</summary>
public sealed class HeroRosterBar : Panel
{
    private readonly (SkillButton Face, Icon Mark)[] entries;

    /// <param name="browse">Gets the clicked hero, counted from 0.</param>
    public HeroRosterBar(Action<int> browse) : base(PanelKind.Plate)
    {
        Padding = new Insets(28, 11);
        var row = AddChild(new Row { Spacing = 24 });
        entries = [.. Enumerable.Range(0, HeroRoster.Playable).Select(index =>
        {
            var face = new SkillButton(76) { Name = $"hero{index + 1}", Sound = SoundNames.ButtonClick };
            face.OnClick = () => browse(index);
            return (row.AddChild(face), face.AddChild(new Icon(null, 30) { Anchor = Anchor.BottomRight, Offset = new Vector2(6, 2) }));
        })];
    }

    public void Show(int shownHero, PlayerData player)
    {
        foreach (var (index, (face, mark)) in entries.Index())
        {
            // The player's data counts heroes from 1, the array and browse from 0: the face at
            // index 2 is hero 3.
            var hero = index + 1;
            var isOwned = player.CheckExistHero(hero, 1);
            face.Icon.Sprite = GUIManager.Instance.AvatarHeroes[index];
            face.Ring.Greyed = !isOwned;
            face.Halo.SetActive(hero == shownHero);
            // The lock goes before the check, and an owned hero that is not selected has no mark.
            mark.Sprite = !isOwned ? Glyphs.Lock : hero == player.HeroIDSel ? Glyphs.Check : null;
        }
    }
}
