/*
 * Holds the balances of gold, ruby, energy and skip and the one path by which they change. Each
 * add method, called directly or through Add, hands its field by reference to Change, which
 * checks, stores and saves, and then refreshes the counter on screen if there is one. Payment.Try
 * asks CanAfford first and passes the price to Add as a negative value.
 */
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Player;

/// <summary>The four currencies of the player record.</summary>
public enum Currency { Gold, Ruby, Energy, Skip }

// The four currencies. Spending more than the balance throws a RefusalException and changes nothing.
public sealed partial class PlayerData
{
    /// <summary>
    /// The counter is refreshed after Change, so a refusal leaves it untouched.
    /// </summary>
    public void addGold(int value)
    {
        Change(ref gold, value, Currency.Gold);
        CounterFather.Instance?.changeGold();
    }

    public void addRuby(int value)
    {
        Log.Info("Add gem " + value);
        Change(ref ruby, value, Currency.Ruby);
        CounterFather.Instance?.changeRuby();
    }

    public void addEnergy(int value)
    {
        Change(ref energy, value, Currency.Energy);
        CounterFather.Instance?.changeEnergy();
    }

    public void addSkip(int value)
    {
        Change(ref skip, value, Currency.Skip);
        CounterFather.Instance?.changeSkip();
    }

    public string getGoldString() => CustomInt.toString(gold);

    public string getRubyString() => CustomInt.toString(ruby);

    /// <summary>
    /// The last arm stands for Skip. A new currency would be taken for skips until it has its own
    /// arm here, in Add and in RefusalOf.
    /// </summary>
    public int BalanceOf(Currency currency) => currency switch
    {
        Currency.Gold => gold,
        Currency.Ruby => ruby,
        Currency.Energy => energy,
        _ => skip,
    };

    public bool CanAfford(Currency currency, int price) => BalanceOf(currency) >= price;

    /// <summary>Adds to one currency as its own add method does, refusal included.</summary>
    public void Add(Currency currency, int value)
    {
        switch (currency)
        {
            case Currency.Gold:
                addGold(value);
                break;
            case Currency.Ruby:
                addRuby(value);
                break;
            case Currency.Energy:
                addEnergy(value);
                break;
            default:
                addSkip(value);
                break;
        }
    }

    /// <summary>The code that a short payment in this currency is refused with.</summary>
    public static string RefusalOf(Currency currency) => currency switch
    {
        Currency.Gold => RefusalException.NotEnoughGold,
        Currency.Ruby => RefusalException.NotEnoughRuby,
        Currency.Energy => RefusalException.NotEnoughEnergy,
        _ => RefusalException.NotEnoughSkip,
    };

    private void Change(ref int balance, int value, Currency currency)
    {
        // The sum is made in long so that it can't wrap: 2,147,483,000 plus 1,000 is stored as
        // 2,147,483,647, not as a negative balance.
        var result = (long)balance + value;
        // Only spending can be refused; a gain goes through even if the balance is below zero.
        if (value < 0 && result < 0)
        {
            throw new RefusalException(RefusalOf(currency));
        }

        balance = (int)Math.Min(result, int.MaxValue);
        save();
    }
}
