using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Online;

/// <summary>A component that can post a form and watch it for a time-out, one post at a time.</summary>
public partial class NetworkAble : NetworkComponent
{
}
