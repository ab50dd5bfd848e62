/*
 * Fills the pre-play screen from the stage, map and difficulty selected in DataHolder. init looks
 * up the stage and keeps it in levelData, which the skip code reads later, then writes the texts,
 * stars, drops and picture. It must run again whenever the selection changes.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Stages;

namespace Ashgate.Game.Screens.Campaign;

// What the screen shows of the selected stage.
public sealed partial class PrePlay
{
    private const float UnearnedAlpha = 0.3f;

    public required Label name { get; init; }
    public required Label des { get; init; }
    public required Label goldBonus { get; init; }
    public required Label expBonus { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required IReadOnlyList<Widget> modeTitles { get; init; }
    public required DropList Scrolls { get; init; }
    public required DropList Materials { get; init; }
    public required StagePicture Picture { get; init; }

    /// <summary>Stands in the video button's place once the bonus is taken.</summary>
    public required Widget BonusTaken { get; init; }

    public void init()
    {
        levelData = FindStage(DataHolder.selectedMap, DataHolder.selectedlevel);
        ShowVideoBonus();
        foreach (var (difficulty, title) in modeTitles.Index())
        {
            title.SetActive(difficulty == DataHolder.difficult);
        }

        // With no such stage, only the video bonus and the difficulty title have been updated.
        if (levelData is not { } stage)
        {
            return;
        }

        ShowRecord(HighScore.getInstance().getRecord(stage.code, DataHolder.difficult));
        var items = DataHolder.Instance.mainItemsDefine;
        // Goes from scroll id to code, to scroll, to the equipment it makes, so the list pictures
        // products rather than scrolls. OfType drops the nulls left by an unknown scroll or
        // product.
        Scrolls.Show(stage.scroll
            .Select(id => items.getScrollByCode(GetScrollItemById.getInstance()[id]))
            .Select(scroll => scroll is null ? null : items.getMainByCode(scroll.codeProduct))
            .OfType<NItem>());
        // Material ids start at 1, so id 1 is resourceItem[0]. Distinct shows a material once even
        // if several drops give it.
        Materials.Show(stage.Materials().Select(drop => drop.Id).Distinct().Select(id => items.resourceItem[id - 1]));
        goldBonus.Text = $"{stage.gold}";
        expBonus.Text = $"{stage.exp}";
        name.Text = "STAGE " + stage.code;
        des.Text = stage.description;
        Picture.Show(DataHolder.selectedMap, stage);
    }

    private void ShowRecord(HighScoreLevel? record)
    {
        if (record is not null)
        {
            Log.Info("record.numStar " + record.numStar);
        }

        // The order must match Stars: won, time, health. A null record makes every comparison
        // false, which dims all the stars and disables skipping, as that needs the first star.
        bool[] earned = [record?.numStar > 0, record?.timeCompleted == 1, record?.HpCompleted == 1];
        foreach (var (star, lit) in Stars.Zip(earned))
        {
            star.Alpha = lit ? 1 : UnearnedAlpha;
        }

        skipButton.Interactable = earned[0];
    }

    private void ShowVideoBonus()
    {
        watchVideoBtn.SetActive(!DataHolder.watchedVideoAddStat);
        BonusTaken.SetActive(DataHolder.watchedVideoAddStat);
    }
}
