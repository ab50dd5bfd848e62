namespace Ashgate.Game.Screens.Counters;

/// <summary>Marks a node as holding packages. It has no behaviour.</summary>
public sealed class Packages : Component;
