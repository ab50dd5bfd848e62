/*
 * Shows one achievement in a row and handles the claim of its reward. SetAchievementValues is the
 * single entry for data: it stores the achievement, sets the claim state and rewards, then hands
 * over to ShowSecret or ShowProgress, which both finish in Dress. ClamClick works on the stored
 * achievement, marks it claimed, starts the reward displays, redraws the row through
 * SetAchievementValues and saves the journal. The achievement object is the journal's own, so a
 * change made here is what Journal.Save gathers.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>One achievement's row: its progress, its rewards and the button that claims them.</summary>
public sealed class AchievementUIElement : Component
{
    private const Hue progressBarCompleteColor = Hue.Green;
    private const Hue progressBarSecretiveColor = Hue.Purple;
    private const TextAlign secretTextAlignment = TextAlign.Center;

    private static readonly Color valueBackgroundColor = Color.White;
    /// <summary>
    /// Fully transparent, so the pill behind the value disappears while a hidden achievement shows
    /// no value text.
    /// </summary>
    private static readonly Color secretValueBGColor = Color.White.WithAlpha(0);

    public required Image Card { get; init; }
    public required Label titleText { get; init; }
    public required Label descriptionText { get; init; }
    public required Label valueText { get; init; }

    /// <summary>The achievement's points.</summary>
    public required Label rewardText { get; init; }

    public required ProgressBar valueSlider { get; init; }
    public required Image valueBackground { get; init; }
    public required Image iconImage { get; init; }
    public required Amount ValueGold { get; init; }
    public required Amount ValueGem { get; init; }
    public required Amount ValueItem { get; init; }
    public required Button ClamBtn { get; init; }
    public required Widget Clamed { get; init; }

    /// <summary>
    /// When false, a hidden achievement's row also leaves out its points; the gold, gem and item
    /// rewards do not depend on it.
    /// </summary>
    public bool secretShowReward { get; init; } = true;

    /// <summary>
    /// Null until the first SetAchievementValues; ClamClick and the list's search by id both allow
    /// for that.
    /// </summary>
    public Achievement? myachievement { get; private set; }

    private Image sliderFill => valueSlider.Bar;
    private Image sliderBackground => valueSlider.Track;

    public void SetAchievementValues(Achievement achievement)
    {
        myachievement = achievement;
        // A row has three claim states: not completed shows neither button nor mark, completed and
        // unclaimed shows the button on a gilded card, completed and claimed shows the mark on a
        // plain card.
        var isDue = achievement is { completed: true, clamed: false };
        ClamBtn.SetActive(isDue);
        Clamed.SetActive(achievement is { completed: true, clamed: true });
        Card.Sprite = Skin.Panel(isDue ? PanelKind.Gilded : PanelKind.Card);
        ShowReward(ValueItem, achievement.ItemReward > 0, achievement.iconItem, achievement.itemRewardValue);
        ShowReward(ValueGold, achievement.goldRewardValue > 0, achievement.iconGold, achievement.goldRewardValue);
        ShowReward(ValueGem, achievement.gemRewardValue > 0, achievement.iconGem, achievement.gemRewardValue);
        iconImage.Sprite = achievement.icon;
        // Secrecy ends with completion, so a completed secret achievement shows its real title and
        // progress.
        if (achievement is { secret: true, completed: false })
        {
            ShowSecret(achievement);
        }
        else
        {
            ShowProgress(achievement);
        }
    }

    public void ClamClick()
    {
        // Rejects an empty row, an unfinished achievement and one already claimed. The pattern
        // also gives a non-null local for the rest of the method.
        if (myachievement is not { completed: true, clamed: false } achievement)
        {
            return;
        }

        Log.Info("clam click");
        // Set before the rewards are shown, so that a second click stops at the check above, and
        // before the save, so that the stored state includes the claim.
        achievement.clamed = true;
        SoundManager.Instance?.playAudio(SoundNames.Reward);
        if (achievement.goldRewardValue > 0)
        {
            // The reward's place on the screen is passed along with the amount, here and for gems
            // below.
            MainMenuMgr.Instance.GoldGetShow(0, ValueGold.ScreenPosition, achievement.goldRewardValue);
            Log.Info("Get reward ");
        }

        if (achievement.gemRewardValue > 0)
        {
            MainMenuMgr.Instance.GemGetShow(0, ValueGem.ScreenPosition, achievement.gemRewardValue);
        }

        if (achievement.ItemReward != 0)
        {
            Log.Info("Get item " + achievement.ItemReward);
        }

        // Redraws first, which swaps the button for the claimed mark, then saves. Journal.Save
        // does nothing until the saved state has been loaded.
        SetAchievementValues(achievement);
        Journal.Save();
    }

    private static void ShowReward(Amount reward, bool isGiven, Sprite? icon, int amount)
    {
        // The icon and text are set even when the reward is hidden, so a reused row keeps nothing
        // from its previous achievement.
        reward.SetActive(isGiven);
        (reward.Icon.Sprite, reward.Label.Text) = (icon, $"x{amount}");
    }

    private void ShowProgress(Achievement achievement)
    {
        // The cast makes this a float division: 3 of 8 gives 0.375, where integers would give 0.
        // AchievementsCheck reports targets below 1, which would spoil this share.
        var share = (float)achievement.value / achievement.neededValue;
        (titleText.Text, descriptionText.Text) = (achievement.title, achievement.description);
        rewardText.Text = $"{achievement.points}";
        // With value 3 and target 8 the text is 37.5 percent with one decimal, or 3/8, depending
        // on the achievement's setting.
        valueText.Text = achievement.displayAsPercentage ? $"{share * 100:0.0}%" : $"{achievement.value}/{achievement.neededValue}";
        valueSlider.Fill = share;
        Dress(valueBackgroundColor, TextAlign.Left, Color.White, achievement.completed ? progressBarCompleteColor : Hue.Blue);
    }

    private void ShowSecret(Achievement achievement)
    {
        Log.Info("newString " + Path.GetFileName(achievement.iconPath));
        (titleText.Text, descriptionText.Text) = ("Hidden achievement", "This achievement is hidden until completed");
        (rewardText.Text, valueText.Text) = (secretShowReward ? $"{achievement.points}" : "", "");
        Dress(secretValueBGColor, secretTextAlignment, Theme.Muted, progressBarSecretiveColor);
    }

    /// <summary>
    /// Sets the properties that differ between the hidden and the open look. Both callers pass the
    /// full set, so a row that turns from hidden to open keeps no trace of the old look.
    /// </summary>
    private void Dress(Color value, TextAlign texts, Color track, Hue fill)
    {
        titleText.Align = descriptionText.Align = texts;
        (valueBackground.Color, sliderBackground.Color, sliderFill.Sprite) = (value, track, Skin.Bar(fill));
    }
}
