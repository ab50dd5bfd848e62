namespace Ashgate.Game.Data.Persistence;

/// <summary>A refused operation. The message is one of the codes below; the screen that asked compares it.</summary>
public sealed class RefusalException(string code) : Exception(code)
{
    public const string NotEnoughGold = "NOT_ENOUGHT_GOLD";
    public const string NotEnoughRuby = "NOT_ENOUGHT_RUBY";
    public const string NotEnoughEnergy = "NOT_ENOUGHT_ENERGY";
    public const string NotEnoughSkip = "NOT_ENOUGHT_SKIP";
    public const string NotEnoughRes = "NOT_ENOUGHT_RES";
    public const string NotExist = "NOT_EXIST";
    public const string Fail = "FAIL";
}
