/*
 * Makes the stalls for gems, single items, energy and gold. Each method creates the buy button
 * first, builds a stall around it, then attaches the component that handles the purchase and
 * points the button's click at it. Gems, energy and gold share the layout in Offer, while single
 * items have a stall of their own. Labels left empty here are filled by the attached component
 * from the catalogue, but the gold offers take their texts from the table below.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Shop;

// The stall of each kind of offer.
public sealed partial class ShopPage
{
    private const float StallGap = 16;
    private const float StallWidth = 238;
    private const float TallStall = 440;

    /// <summary>Each series of pictures grows from the first to this one.</summary>
    private const int LargestPicture = 4;

    /// <summary>
    /// Larger offers give more gold for each ruby: 30, 32, 35 and 40. The position in the table
    /// also chooses the picture.
    /// </summary>
    private static readonly (string Name, int Gold, int Rubies)[] GoldOffers =
    [
        ("Stack of Coins", 600, 20),
        ("Purse of Coins", 1600, 50),
        ("Chest of Coins", 3500, 100),
        ("King's Ransom", 12000, 300),
    ];

    /// <summary>
    /// The id is the pack's position in the catalogue's list of rubies. The title stays empty
    /// because RubyTabSlot writes it, along with the amount and price.
    /// </summary>
    private static Stall GemPack(int id)
    {
        var buy = StoreButton();
        var stall = Offer(id, "gems", "", Color.Rgb(0xff6b7d), height: 374, Currencies.Ruby, buy, out var amount);
        var bonus = stall.AddChild(new Sticker { Name = "bonus", Anchor = Anchor.TopRight, Offset = new Vector2(12, 72) });
        buy.OnClick = stall.Add(new RubyTabSlot
        {
            id = id,
            icon = amount.Icon,
            title_txt = stall.Title,
            number_txt = amount.Label,
            price = buy.Label,
            desInBanner = bonus,
        }).onBuy;
        return stall;
    }

    /// <summary>
    /// Serves as the factory for ItemInShopSlot, which calls it once for each entry and passes the
    /// entry to init afterwards. That is why nothing here depends on a particular item.
    /// </summary>
    private static SlotItemInShop SingleItem()
    {
        var buy = StoreButton();
        var slot = new Slot(112).AsPicture();
        var stall = new Stall(new Vector2(312, 278), Color.Rgb(0x6fdc8c));
        slot.Count.FontSize = 22;
        stall.Middle.AddChild(slot);
        stall.Foot.AddChild(buy);
        var offer = stall.Add(new SlotItemInShop { Slot = slot, name = stall.Title, price = buy.Label });
        buy.OnClick = offer.onBuy;
        return offer;
    }

    private static TextButton StoreButton() => new("") { Name = "buy", Sound = SoundNames.ButtonClick };

    /// <summary>
    /// The price may stay empty when, as with energy, the attached component writes it later.
    /// </summary>
    private static PriceButton RubyButton(string price = "") =>
        new("", Currencies.Ruby, price, Hue.Purple) { Name = "buy", Width = 190 };

    private static Stall Offer(
        int id, string series, string title, Color hue, float height, Sprite unit, Button buy, out Amount amount)
    {
        var stall = new Stall(new Vector2(StallWidth, height), hue, title) { Name = $"offer{id}" };
        // Pictures are numbered from 1 while ids start at 0, and the last picture serves all
        // further offers: id 0 takes 1, id 3 takes 4 and id 5 takes 4 as well.
        int picture = Math.Min(id + 1, LargestPicture);
        amount = new Amount(unit, iconSize: 36);
        (amount.Label.Name, amount.Label.FontSize) = ("amount", 30);
        var goods = Sprite.Load($"icons/shop/{series}-{picture}");
        // The picture scales with the stall, so a height of 440 gives 176. Only the largest
        // picture gets rays.
        stall.Middle.AddChild(new Exhibit(goods, 0.4f * height, hue, rays: picture == LargestPicture));
        stall.Foot.Children.Add([amount, buy]);
        return stall;
    }

    private Stall EnergyOffer((int Id, ShopDefine.SingleItem Terms) offer)
    {
        var buy = RubyButton();
        var stall = Offer(offer.Id, "energy", offer.Terms.name, Theme.Sky, TallStall, Currencies.Energy, buy, out var amount);
        var bonus = new Label("", TextStyles.Number) { Name = "bonus" };
        // RubySlot hides the label when there is no bonus. The wrapper of fixed height stays,
        // which keeps the rest of the stall in place.
        stall.Middle.AddChild(new Widget { Height = 26, Children = { bonus } });
        buy.OnClick = stall.Add(new RubySlot
        {
            id = offer.Id,
            number = amount.Label,
            price = buy.Price,
            bonusText = bonus,
            notEnoughtRuby = notEnoughRuby,
        }).onClickBuy;
        return stall;
    }

    private Stall GoldOffer((int Id, (string Name, int Gold, int Rubies) Terms) offer)
    {
        var buy = RubyButton(CustomInt.toString(offer.Terms.Rubies));
        var stall = Offer(offer.Id, "gold", offer.Terms.Name, Theme.Gold, TallStall, Currencies.Gold, buy, out var amount);
        // Both texts must be written here, as GoldSlotShop is given the two labels but neither the
        // id nor the numbers.
        amount.Label.Text = CustomInt.toString(offer.Terms.Gold);
        var slot = new GoldSlotShop { PriceTx = buy.Price, ValueTx = amount.Label, NotEnoughtRuby = notEnoughRuby };
        buy.OnClick = stall.Add(slot).GoldBuyClick;
        return stall;
    }
}
