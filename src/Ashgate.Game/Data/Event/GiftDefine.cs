namespace Ashgate.Game.Data.Event;

/// <summary>A gift table. Its built-in values stand until a stored or remote copy replaces them.</summary>
public abstract class GiftDefine(string key, string remotePath) : DataModel
{
    protected override string DefaultKey => key;

    public override void initFirstTime()
    {
    }

    public override void loadFromCloud() => LoadRemote(remotePath, save: true, _ => Log.Info("success"));
}
