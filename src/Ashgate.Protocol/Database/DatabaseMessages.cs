using System.Text.Json;

namespace Ashgate.Protocol.Database;

/// <summary>
/// Reads the node at a path or, with <paramref name="OrderBy"/>, some of its children.
/// The answer is the node's JSON, children in rising order, or <c>null</c> when there is nothing.
/// </summary>
public sealed record ReadRequest(string Path, string? OrderBy = null, JsonElement? EqualTo = null, int? Last = null);

/// <summary>Sets several paths, all or none, in the order given.</summary>
public sealed record WriteRequest(IReadOnlyList<Change> Changes);

/// <summary>Replaces the node at a path; a null value removes it.</summary>
public sealed record Change(string Path, JsonElement Value);

/// <summary>Says that a write is on disk.</summary>
public sealed record WriteReply(int Applied);
