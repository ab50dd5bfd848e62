namespace Ashgate.Game.Data.Player;

// The four currencies. Spending more than the balance throws a RefusalException and changes nothing.
public sealed partial class PlayerData
{
    public void addGold(int value)
    {
        Change(ref gold, value, RefusalException.NotEnoughGold);
        CounterFather.Instance?.changeGold();
    }

    public void addRuby(int value)
    {
        Log.Info("Add gem " + value);
        Change(ref ruby, value, RefusalException.NotEnoughRuby);
        CounterFather.Instance?.changeRuby();
    }

    public void addEnergy(int value)
    {
        Change(ref energy, value, RefusalException.NotEnoughEnergy);
        CounterFather.Instance?.changeEnergy();
    }

    public void addSkip(int value)
    {
        Change(ref skip, value, RefusalException.NotEnoughSkip);
        CounterFather.Instance?.changeSkip();
    }

    public string getGoldString() => CustomInt.toString(gold);

    public string getRubyString() => CustomInt.toString(ruby);

    private void Change(ref int balance, int value, string refusal)
    {
        var result = (long)balance + value;
        if (value < 0 && result < 0)
        {
            throw new RefusalException(refusal);
        }

        balance = (int)Math.Min(result, int.MaxValue);
        save();
    }
}
