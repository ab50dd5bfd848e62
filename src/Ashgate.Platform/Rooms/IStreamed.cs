using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>
/// A component whose state goes from its owner to the other copies 20 times a second, while its node is active.
/// It sits on the node of the <see cref="NetworkView"/>, one to a node.
/// </summary>
public interface IStreamed
{
    /// <summary>On the owner: writes the motion, then the state.</summary>
    void WriteStream(WireWriter stream);

    /// <summary>On the other copies: reads the leading values, which no call changes, such as position and facing.</summary>
    void ReadMotion(WireReader stream);

    /// <summary>
    /// Reads the rest, such as health. Skipped while this copy has run a call that the owner had not when it wrote,
    /// so that a stream never undoes a call.
    /// </summary>
    void ReadState(WireReader stream);
}
