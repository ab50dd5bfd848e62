namespace Ashgate.Game.Screens.Rankings;

/// <summary>Marks a node of the ranking screens; it has no behaviour.</summary>
public sealed class ClanInfo : Component;
