using Ashgate.Engine.Animation.Clips;

namespace Ashgate.Engine.Animation.Figures;

/// <summary>The value of every channel of every bone of a skeleton at one moment.</summary>
internal sealed class Pose(Skeleton skeleton)
{
    private const float FullTurn = 360;
    private static readonly float[] Rest = [.. Enum.GetValues<Channel>().Select(Channels.Rest)];

    private readonly float[] values = new float[skeleton.Bones.Length * Channels.Count];

    public float this[Bone bone, Channel channel] => values[bone.Index * Channels.Count + (int)channel];

    /// <summary>Takes a clip's pose, or the rest pose without one. Bones that the skeleton lacks are passed over.</summary>
    public void Sample(Clip? clip, float time)
    {
        for (var start = 0; start < values.Length; start += Channels.Count)
            Rest.CopyTo(values, start);

        foreach (var target in clip?.Bones ?? [])
        {
            if (skeleton.Find(target.Name) is not { } bone)
                continue;

            foreach (var track in target.Tracks)
                values[bone.Index * Channels.Count + (int)track.Channel] = track.At(time);
        }
    }

    /// <summary>Mixes in a share of another pose, turning the short way round.</summary>
    public void Mix(Pose other, float share)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var channel = (Channel)(i % Channels.Count);
            if (!channel.IsStepped())
            {
                var difference = other.values[i] - values[i];
                values[i] += share * (channel == Channel.Rotation ? MathF.IEEERemainder(difference, FullTurn) : difference);
            }
        }
    }
}
