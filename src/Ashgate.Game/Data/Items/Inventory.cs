using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Items;

/// <summary>Every item that the player owns, the sizes of the three bags, and the waiting free chests.</summary>
public sealed partial class Inventory : DataModel
{
    public const string FirstScroll = "PANTS-VARN-WHITE-SCROLL";

    /// <summary>Only the lowest chests open for free, although the next tier has a timer and a flag too.</summary>
    public const int FreelyOpenedTiers = 2;

    private const int UnloadedSlots = 19;
    private const int FirstSlots = 20;
    private const int FreeChestTiers = 3;
    private const int WearPerBattle = 10;

    public List<MainItemInven> mainItems = [];
    public List<ResourceItemInven> resourceItems = [];
    public List<ScrollItemInven> scrollItems = [];
    public List<AttritionItemInven> attritionItems = [];
    public int maxSlotMainItem = 52;
    public int currentOpenSlotMainItem = UnloadedSlots;
    public int currentOpenSlotResource = UnloadedSlots;
    public int currentOpenSlotAttrition = UnloadedSlots;

    /// <summary>By chest tier: 1 while a free opening is waiting.</summary>
    public int[] freeKey = [];

    public override void initFirstTime()
    {
        mainItems = [];
        resourceItems = [];
        scrollItems = [];
        attritionItems = [];
        currentOpenSlotMainItem = FirstSlots;
        currentOpenSlotResource = FirstSlots;
        currentOpenSlotAttrition = FirstSlots;
        freeKey = new int[FreeChestTiers];
        pickUpAItem(ItemFactory.makeAScrollItem(FirstScroll));
    }

    public override void loadFromCloud() => throw new NotImplementedException("The data holder applies the inventory's cloud copy.");

    /// <summary>Adds an item and saves. What finds no free slot is lost without a word, so check for room first.</summary>
    public void pickUpAItem(ItemInven item)
    {
        switch (item)
        {
            case MainItemInven equipment when getFreeSlotMain() > 0:
                mainItems.Add(equipment);
                break;
            case ScrollItemInven scroll when getFreeSlotResource() > 0:
                scrollItems.Add(scroll);
                break;
            case ResourceItemInven material:
                addToResourceItem(material);
                break;
            case AttritionItemInven consumable:
                addToAttriItem(consumable);
                break;
        }

        save();
    }

    public void extendSlot(TypeExtend type, int number)
    {
        switch (type)
        {
            case TypeExtend.MAIN:
                currentOpenSlotMainItem = Extended(currentOpenSlotMainItem);
                break;
            case TypeExtend.MATERIAL:
                currentOpenSlotResource = Extended(currentOpenSlotResource);
                break;
            case TypeExtend.ATTRITION:
                currentOpenSlotAttrition = Extended(currentOpenSlotAttrition);
                break;
        }

        save();

        int Extended(int open) => Math.Min(open + number, maxSlotMainItem);
    }

    public int OpenSlots(TypeExtend type) => type switch
    {
        TypeExtend.MAIN => currentOpenSlotMainItem,
        TypeExtend.MATERIAL => currentOpenSlotResource,
        _ => currentOpenSlotAttrition,
    };

    public void addFreeKey(int id, int value)
    {
        freeKey[id] = value;
        save();
    }

    /// <summary>A free opening that the player can use is waiting.</summary>
    public bool hasFreeKey() => freeKey.AsSpan(0, Math.Min(freeKey.Length, FreelyOpenedTiers)).Contains(1);

    public int getFreeSlotMain() => currentOpenSlotMainItem - mainItems.Count;

    /// <summary>Scrolls and material stacks share one bag.</summary>
    public int getFreeSlotResource() => currentOpenSlotResource - scrollItems.Count - resourceItems.Count;

    /// <summary>Can be negative: consumables are taken even when their bag is full.</summary>
    public int getFreeSlotAttrition() => currentOpenSlotAttrition - attritionItems.Count;

    public MainItemInven? getMainItemByKey(string key) => ByKey(mainItems, key);

    public ResourceItemInven? getResbyKey(string key) => ByKey(resourceItems, key);

    public AttritionItemInven? getAttbyKey(string key) => ByKey(attritionItems, key);

    public bool HoldsKey(string key) =>
        (getMainItemByKey(key) ?? getResbyKey(key) ?? getAttbyKey(key) ?? (ItemInven?)ByKey(scrollItems, key)) is not null;

    /// <summary>Gives everything worn one battle's wear.</summary>
    public void SetDamagedPerEquiped()
    {
        foreach (var item in mainItems.Where(item => item.equided))
        {
            item.damaged = Math.Min(item.damaged + WearPerBattle, MainItemInven.BrokenWear);
        }

        save();
    }

    /// <summary>Takes off whatever is worn and broken.</summary>
    public void CheckEquidedDamage()
    {
        foreach (var item in mainItems.Where(item => item.IsBroken))
        {
            TakeOffIfWorn(item);
        }
    }

    private static T? ByKey<T>(List<T> items, string key) where T : ItemInven => items.Find(item => item.key == key);

    private static void TakeOffIfWorn(MainItemInven item)
    {
        var player = DataHolder.Instance.playerData;
        var slot = item.Definition().itemType;
        if (player.isEquipped(slot, item.key))
        {
            player.UnEquippItem(slot);
        }
    }
}
