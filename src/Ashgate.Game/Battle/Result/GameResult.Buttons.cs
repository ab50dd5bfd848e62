/*
 * Answers the buttons of the result screen. Next, home and the two upgrade shortcuts end in
 * LeaveToMenu, and the shortcuts first set a flag in DataHolder. Next and home wait for can_click,
 * while the gift also needs canGetGift.
 */
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Services;

namespace Ashgate.Game.Battle.Result;

// The ways out of the screen, and the gift.
public sealed partial class GameResult
{
    private const int StagesPerMap = 20;

    /// <summary>Whether the star animation has ended, so that next, home and the gift answer.</summary>
    public bool can_click { get; set; }

    public bool canGetGift { get; set; } = true;

    /// <summary>
    /// A map ends with stage 20: after 1-19 comes 1-20, and after 1-20 comes 2-1.
    /// </summary>
    private static (int Map, int Stage) NextStage => DataHolder.selectedlevel < StagesPerMap
        ? (DataHolder.selectedMap, DataHolder.selectedlevel + 1)
        : (DataHolder.selectedMap + 1, 1);

    /// <summary>
    /// False after the last stage in the level data, where no entry has the next code.
    /// </summary>
    private static bool HasNextStage =>
        DataHolder.Instance.levelDatas.Exists(stage => stage.code == $"{NextStage.Map}-{NextStage.Stage}");

    public void btnNext()
    {
        // NextStage is worked out whole before either selection is written, so the new map cannot
        // disturb the new stage.
        if (can_click && HasNextStage)
        {
            (DataHolder.selectedMap, DataHolder.selectedlevel) = NextStage;
            GameSave.isNextGame = true;
            LeaveToMenu();
        }
    }

    public void btnLoadSceneHome()
    {
        if (can_click)
        {
            LeaveToMenu();
        }
    }

    /// <summary>
    /// Does nothing when there is no battle.
    /// </summary>
    public void ReplayClick() => _gameManager?.loadScene(SceneNames.Battle);

    public void btnGift()
    {
        playAudioClick();
        if (can_click && canGetGift)
        {
            view.giftGroup.SetActive(true);
        }
    }

    public void btnRateUs()
    {
        playAudioClick();
        StorePage.Open();
        YCloudAnalytic.THIS?.AnalyticRateUsFromGameLose();
    }

    public void btnSkillTree()
    {
        DataHolder.showUpgradeSkill = true;
        YCloudAnalytic.THIS?.AnalyticSkillTree();
        LeaveToMenu();
    }

    public void btnItemUpgrade()
    {
        DataHolder.showUpgradeItem = true;
        YCloudAnalytic.THIS?.AnalyticItemUpgrade();
        LeaveToMenu();
    }

    /// <summary>
    /// Copies the flag once, so it has to be called again after canGetGift changes.
    /// </summary>
    public void setColorButtonGift() => view.img_btnGift.Interactable = canGetGift;

    public void playAudioClick() => _audioClick.PlayEffect();

    private void LeaveToMenu()
    {
        // A second press of next or home is ignored while the scene changes.
        can_click = false;
        playAudioClick();
        _audioBG?.Stop();
        // Outside a stage there is no GameManager to change the scene, so it is loaded directly.
        if (_gameManager is null)
        {
            Scenes.Load(SceneNames.MainMenu);
        }
        else
        {
            _gameManager.loadScene(SceneNames.MainMenu);
        }
    }
}
