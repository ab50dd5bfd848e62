/*
 * Runs the ladder of video gifts. A press calls reward, which checks for room, notes the rung in
 * curId and asks for a video; Grant is the callback that pays the gift, records it in the ladder
 * data and redraws. The widget arrays are matched to gifts by index, and setUI fills them from the
 * gifts and the saved status.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Rewards;
using Ashgate.Game.Services;

namespace Ashgate.Game.Screens.Gifts;

/// <summary>The day's ladder of gifts, each paid after a video. Each array has a widget for each rung.</summary>
public sealed class VideoGift : Component
{
    public required GiftSlot.Gift[] gifts { get; init; }
    public required Image[] GifIcons { get; init; }
    public required Label[] GifValueTx { get; init; }
    public required Button[] rewardBtns { get; init; }
    public required Widget[] rewarded { get; init; }
    public required Popup vidNotReady { get; init; }
    public Sprite EnergySpr { get; init; } = Currencies.Energy;
    public int curId { get; private set; }

    private static VideoGiftData Ladder => DataHolder.Instance.videoGiftData;

    public void reward(int id)
    {
        SoundManager.Instance?.playAudio(SoundNames.ButtonClick);
        if (RewardRoom.AdmitsGift(gifts[id].AsItem()))
        {
            // Grant takes no argument and reads curId, so this must be set before the video is
            // requested.
            curId = id;
            AdsController.Instance.showRewardVideo(Grant, vidNotReady.Open);
        }
    }

    public void setUI()
    {
        var looks = DataHolder.Instance.shopItemDefine;
        Array.ForEach(looks.items, row => Log.Info("item " + row.code));
        foreach (var (i, gift) in gifts.Index())
        {
            string? icon = looks.getIcon((ItemTypeUI)gift.type, gift.code);
            // Energy uses its own sprite whatever the lookup returned. Other gifts load the icon
            // path, or ask GUIManager by code when there is no path.
            GifIcons[i].Sprite = gift.type == ShopItemType.ENERGY ? EnergySpr
                : icon is null ? GUIManager.Instance.GetIcon(gift.code)
                : Sprite.Load(icon);
            GifValueTx[i].Text = CustomInt.toString(gift.number);
            bool taken = Ladder.status[i] == GiftState.Claimed;
            rewarded[i].SetActive(taken);
            rewardBtns[i].SetActive(!taken);
            // A rung that is neither taken nor due keeps its button on show, but it cannot be
            // pressed.
            rewardBtns[i].Interactable = Ladder.canReward(i);
        }
    }

    protected override void OnEnabled() => setUI();

    private void Grant()
    {
        Log.Info("nhan reward");
        gifts[curId].reward();
        // This has to come before setUI, which reads the ladder's status to swap the button for
        // the claimed mark.
        Ladder.reward(curId);
        setUI();
        Journal.Increment(AchievementIds.WatchVideo, 1);
        RewardFlourish.Announce(SoundNames.Reward, gifts[curId].AsItem());
    }
}
