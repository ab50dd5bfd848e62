using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Services;
using Ashgate.Platform;

namespace Ashgate.Game.Data.Shop;

/// <summary>What the shop sells: packages, rubies and items through the store, and energy for rubies.</summary>
public sealed class ShopDefine : DataModel
{
    public const string Path = "tables/shop.json";

    public string ID_PACK = "";
    public Package[] packages = [];
    public SingleItem[] rubys = [];
    public SingleItem[] items = [];
    public SingleItem[] staminas = [];

    protected override string DefaultKey => "Shop.ShopDefine";

    public static ShopDefine Load() => Content.ReadJson<ShopDefine>(Path);

    public Package? getPackage(string name) => Array.Find(packages, package => package.name == name);

    public override void initFirstTime()
    {
    }

    public override void loadFromCloud() => LoadRemote("shop", save: true);

    /// <summary>What every offer has.</summary>
    public abstract class IapBuyData
    {
        public string name = "";

        /// <summary>The former price, shown beside the real one.</summary>
        public int price;

        /// <summary>Whole currency units for a store offer, rubies for an energy offer.</summary>
        public int realPrice;

        /// <summary>The bonus shown on the offer, in percent.</summary>
        public int bonusValue;

        /// <summary>The store's product id.</summary>
        public string ID_PACK = "";

        public abstract void buy();

        protected void Purchase(Item[] goods) => IAPBuy.Instance.onClickBuy(goods, realPrice, ID_PACK);
    }

    /// <summary>A bundle of rewards.</summary>
    public sealed class Package : IapBuyData
    {
        public Item[] items = [];

        public override void buy() => Purchase(items);
    }

    /// <summary>One reward, with an extra share on the first purchase.</summary>
    public sealed class SingleItem : IapBuyData
    {
        public Item item = new();
        public string code = "";

        /// <summary>In percent.</summary>
        public int firstTimeBonus;

        /// <summary>The settings key that holds a non-zero integer once this offer has been bought.</summary>
        public string BoughtKey() => "bought" + code;

        public bool IsFirstTime() => GamePlatform.Current.Settings.GetInt(BoughtKey()) == 0;

        /// <summary>What a purchase would grant now.</summary>
        public Item ItemForSale() => IsFirstTime()
            ? new Item { code = item.code, type = item.type, number = (int)(((firstTimeBonus / 100f) + 1) * item.number) }
            : item;

        public override void buy() => Purchase([ItemForSale()]);
    }
}
