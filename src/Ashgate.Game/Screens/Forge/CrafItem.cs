using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Bags;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Game.Screens.Tutorial;

namespace Ashgate.Game.Screens.Forge;

/// <summary>The crafting screen: it turns the chosen scroll, its materials and a price into a piece of equipment.</summary>
public sealed partial class CrafItem : Component
{
    public const int PayGold = 0;
    public const int PayRuby = 1;

    private static readonly WorldLocal<CrafItem?> InstanceInWorld = new();

    private static CrafItem? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    public delegate void OnRefresh();

    private static readonly WorldLocal<OnRefresh?> OnRefreshInWorld = new();

    public static event OnRefresh? onRefresh
    {
        add => OnRefreshInWorld.Value += value;
        remove => OnRefreshInWorld.Value -= value;
    }

    /// <summary>Null until the screen has been shown.</summary>
    public static CrafItem? Instance => instance = instance.Live() ?? World.Find<CrafItem>();

    public required Workbench Bench { get; init; }
    public required CraftResult getItem { get; init; }
    public required Widget LightBorder { get; init; }
    public required msgBoxRes notEnoughtMaterial { get; init; }
    public required msgBoxRes notEnoughtGold { get; init; }
    public required msgBoxRes notEnoughtRuby { get; init; }

    /// <summary>The owned scroll that a craft would use up.</summary>
    public ScrollItemInven? currentScroll { get; private set; }

    private static DataHolder Holder => DataHolder.Instance;

    /// <summary>Chooses a scroll, or with none clears the choice.</summary>
    public void onClickToAScroll(ScrollItemInven? item)
    {
        currentScroll = item;
        LightBorder.SetActive(item is not null);
        Bench.Show(item?.Definition());
    }

    /// <summary>Shows what a purchase has added, and keeps the choice.</summary>
    public void RefreshBuy()
    {
        if (blockCraft)
            return;
        var currentSel = currentScroll;
        OnRefreshInWorld.Value?.Invoke();
        onClickToAScroll(currentSel);
    }

    /// <param name="type"><see cref="PayGold"/>, or anything else for rubies.</param>
    public void craft(int type)
    {
        if (blockCraft || TutorialManager.isTutorialing || currentScroll is not { } scroll)
            return;
        if (Holder.inventory.getFreeSlotMain() <= 0)
        {
            UIController.Instance?.outSlotItemEquip.init(OutOfSlotItem.TypeOut.CRAFT, null);
            return;
        }

        try
        {
            // Asked before the payment, so that a scroll that has gone or missing materials cost nothing.
            if (!scroll.IsOwned)
                throw new RefusalException(RefusalException.NotExist);
            if (!scroll.canCraft())
                throw new RefusalException(RefusalException.NotEnoughRes);
            Pay(scroll.Definition().color, type == PayGold);
            scroll.craft();
        }
        catch (RefusalException refusal)
        {
            Refuse(refusal.Message);
            return;
        }

        currentScroll = null;
        Holder.inventory.clearResList();
        Holder.inventory.save();
        BeginEffect(scroll.Definition().Product());
        Journal.Increment(AchievementIds.CraftItem, 1);
        Journal.Increment(AchievementIds.CraftManyItems, 1);
    }

    protected override void OnEnabled() => onClickToAScroll(null);

    private static void Pay(ItemColor rarity, bool withGold)
    {
        if (withGold)
            Holder.playerData.addGold(-Holder.nItemDefine.goldCostToCraft[(int)rarity]);
        else
            Holder.playerData.addRuby(-Holder.nItemDefine.rubyCostToCraft[(int)rarity]);
        SoundManager.Instance?.playAudio(withGold ? SoundNames.PayGold : SoundNames.PayRuby);
    }

    private void Refuse(string code)
    {
        Log.Info(code);
        SoundManager.Instance?.playAudio(SoundNames.ButtonClick);
        if (code == RefusalException.NotExist)
        {
            // The screen shows the scrolls as they are now, with none chosen.
            OnRefreshInWorld.Value?.Invoke();
            onClickToAScroll(null);
            return;
        }

        var box = code switch
        {
            RefusalException.NotEnoughGold => notEnoughtGold,
            RefusalException.NotEnoughRuby => notEnoughtRuby,
            _ => notEnoughtMaterial,
        };
        box.Show();
    }
}
