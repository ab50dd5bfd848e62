using System.Collections;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Ashgate.Desktop.Hosting;

/// <summary>
/// The device deletes a disposed texture only when it presents the second frame after, since a texture may be disposed on
/// any thread. Until then its memory is held, and the first frame of a scene makes its textures beside the ones the scene
/// before has just let go. Here they are deleted at once, on the thread that draws.
/// </summary>
/// <remarks>This reaches into the device's queue of disposed resources, which it keeps to itself.</remarks>
internal static class DroppedTextures
{
    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly FieldInfo? Lock = typeof(GraphicsDevice).GetField("_disposeActionsLock", Inside);
    private static readonly FieldInfo?[] Queues =
    [
        typeof(GraphicsDevice).GetField("_disposeThisFrame", Inside),
        typeof(GraphicsDevice).GetField("_disposeNextFrame", Inside),
    ];

    private static readonly MethodInfo? Free = typeof(GraphicsDevice).GetNestedType("ResourceHandle", BindingFlags.NonPublic)?.GetMethod("Free", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>Whether the device keeps its queue as this expects; without it, resources wait for presented frames as before.</summary>
    public static bool CanDelete => Lock is not null && Free is not null && Queues.All(queue => queue?.FieldType.IsAssignableTo(typeof(IList)) == true);

    /// <summary>Deletes whatever has been disposed and still waits; the device's context must be current on this thread.</summary>
    /// <returns>Whether anything was deleted.</returns>
    public static bool DeleteNow(GraphicsDevice device)
    {
        if (!CanDelete)
            return false;

        var deleted = false;
        lock (Lock!.GetValue(device)!)
        {
            foreach (var field in Queues)
            {
                var queue = (IList)field!.GetValue(device)!;
                foreach (var handle in queue)
                    Free!.Invoke(handle, null);
                deleted |= queue.Count > 0;
                queue.Clear();
            }
        }

        return deleted;
    }
}
