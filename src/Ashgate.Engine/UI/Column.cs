namespace Ashgate.Engine.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public class Column() : Stack(horizontal: false);
