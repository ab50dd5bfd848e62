using Ashgate.Engine.UI;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Screens.MainMenu;

// The hero on the dais.
public sealed partial class MainMenuMgr
{
    /// <summary>The heroes' displays, by hero number less one.</summary>
    public required List<Node> ListHeroes { get; init; }

    public required Label SkinIDTx { get; init; }

    public Node HeroCurr { get => field ?? ListHeroes[0]; private set; }

    /// <summary>The skin that is showing, counted from 0.</summary>
    public int skinSel { get; private set; }

    /// <summary>How many skins the hero that is showing has.</summary>
    public int SkinCount => HeroCurr.Require<SkinAvatar>().skins.Count;

    public void ShowHero(int index, int skin)
    {
        ListHeroes.ForEach(hero => hero.SetActive(false));
        HeroCurr = ListHeroes[index];
        HeroCurr.SetActive(true);
        ShowSkin(skin);
    }

    public void NextSkinCur() => ShowSkin(skinSel + 1);

    public void BackSkinCur() => ShowSkin(skinSel - 1);

    private void ShowSkin(int skin)
    {
        skinSel = Math.Clamp(skin, 0, SkinCount - 1);
        HeroCurr.Require<SkinAvatar>().Select(skinSel);
        SkinIDTx.Text = skinSel == 0 ? "Skin" : $"Skin {skinSel + 1}";
    }
}
