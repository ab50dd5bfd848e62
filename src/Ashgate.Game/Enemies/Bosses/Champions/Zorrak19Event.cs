namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>The script of <see cref="Zorrak19"/>: a blow on the spot, and a rush with the skill box out.</summary>
public sealed class Zorrak19Event(Enemies owner) : LungeEvent(owner);
