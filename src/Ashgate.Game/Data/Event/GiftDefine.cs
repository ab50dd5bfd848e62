using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Event;

/// <summary>A gift table. Its built-in values stand until a stored or remote copy replaces them.</summary>
public abstract class GiftDefine(string key, string remotePath) : DataModel
{
    protected override string DefaultKey => key;

    public override void initFirstTime()
    {
    }

    public override void loadFromCloud() => LoadRemote(remotePath, save: true, _ => Log.Info("success"));

    /// <summary>The read gifts, with the built-in one wherever a gift is missing or names an item that is not defined.</summary>
    private protected static T[] Grantable<T>(T[] read, T[] builtIn, Func<T, Item[]> rewardsOf)
    {
        var definitions = DataHolder.Instance.mainItemsDefine;
        return [.. Fitted(read, builtIn).Select((gift, i) => IsDefined(gift) ? gift : builtIn[i])];

        bool IsDefined(T gift) => rewardsOf(gift).All(reward => reward.IsDefinedIn(definitions));
    }
}
