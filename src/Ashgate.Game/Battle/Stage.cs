using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle;

/// <summary>What everything on a battle field agrees on.</summary>
public static class Stage
{
    /// <summary>The y of the line that actors stand on.</summary>
    public const float Floor = -1.04f;

    /// <summary>The local rotation of a visual that is turned round.</summary>
    public static readonly Vector3 Turned = new(0, 180, 0);
}

/// <summary>The two sides. Campaign enemies are red.</summary>
public static class Teams
{
    public const int Blue = 1;
    public const int Red = 2;

    public static int Against(int team) => team == Blue ? Red : Blue;
}

/// <summary>What a node is to those that touch it. Only an actor's own collider carries its tag.</summary>
public static class Tags
{
    public const string Hero = "hero";
}

/// <summary>Sorting orders within <see cref="RenderLayer.World"/>, from back to front.</summary>
public static class FieldOrders
{
    public const int Boss = 10;
    public const int Enemy = 20;
    public const int Hero = 30;
    public const int LocalHero = 40;
    public const int Pickup = 50;
}

/// <summary>The camera's shakes, for <see cref="GameManager.playCamAnimation"/>.</summary>
public static class CameraShakes
{
    public const string Light = "cameraVibrate1";
    public const string Heavy = "cameraVibrate4";
}
