namespace Ashgate.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public class Row() : Stack(horizontal: true);
