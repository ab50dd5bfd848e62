namespace Ashgate.Game.Online;

/// <summary>The result dialog of saving the player record to a backup server and loading it back.</summary>
public sealed partial class BackupData : NetworkAble
{
}
