using Ashgate.Engine.Audio;
using Ashgate.Engine.Physics;
using Ashgate.Game.Data;

namespace Ashgate.Game.Battle.Sound;

/// <summary>Keeps the far fights of the Moba lane quiet. Every other field is small enough to be heard whole.</summary>
public static class Earshot
{
    /// <summary>Distances from the middle of the view.</summary>
    private const float Clear = 9, Silent = 18;

    /// <summary>The share of a sound made at this point that the player hears.</summary>
    public static float At(Vector3 place) => CameraFollow.ins is { } view && DataManager.Instance.ModeRoomPlay == RoomMode.Moba
        ? Math.Clamp((Silent - MathF.Abs(place.X - view.Node.Position.X)) / (Silent - Clear), 0, 1)
        : 1;

    /// <summary>Only what has a body on the field has a place; music and the interface are heard everywhere.</summary>
    public static float Of(AudioSource source) => source.Node.Root.Get<Collider>() is null ? 1 : At(source.Node.Position);
}
