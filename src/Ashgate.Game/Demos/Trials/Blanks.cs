namespace Ashgate.Game.Demos.Trials;

/// <summary>Holds the values of a trial record; it neither stores nor reads one.</summary>
public sealed partial class HighScoreTest : Component
{
}

/// <summary>A scrap of data to try things with.</summary>
public sealed record TestData(string a, int b);

/// <summary>Marks a box that a trial moves.</summary>
public sealed class BoxMove : Component;

/// <summary>Marks the node that holds a trial's settings.</summary>
public sealed class ConfigDefine : Component;

/// <summary>A plain object to try things with.</summary>
public sealed class MySingleton;
