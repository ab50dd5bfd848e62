namespace Ashgate.Game.Skills.Visuals;

/// <summary>Keeps an effect in the camera's view plane.</summary>
public sealed class @facecamera : CanvasFaceCamera;
