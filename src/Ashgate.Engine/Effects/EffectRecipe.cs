/*
 * Loads an effect's layers from JSON, checks them and replaces each layer that includes another
 * effect by that effect's own layers. Read and Unfold call each other for this, one level deeper
 * per include, so callers of Load get a flat list. Only the finished result is cached, under the
 * outermost name.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Effects;

/// <summary>A file under content/effects.</summary>
public sealed record EffectRecipe
{
    private const string Folder = "effects";
    private const int DeepestNesting = 8;

    public static IReadOnlyList<string> AllNames => Content.List(Folder, ".json");

    /// <summary>Goes on until it is stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>Back to front. Once loaded, included effects stand here as their own layers.</summary>
    public required EffectLayer[] Layers { get; init; }

    public static bool Exists(string name) => Content.Exists(PathOf(name));

    /// <summary>
    /// A load that throws caches nothing, so the next call reads the file again.
    /// </summary>
    public static EffectRecipe Load(string name) => Content.Cached(name, static name => Read(name, 0));

    private static string PathOf(string name) => $"{Folder}/{name}.json";

    private static EffectRecipe Read(string name, int depth)
    {
        var recipe = Content.ReadJson<EffectRecipe>(PathOf(name));
        // All layers are checked before any is unfolded, since unfolding relies on the depth limit
        // and on the included file being there.
        for (var i = 0; i < recipe.Layers.Length; i++)
        {
            if (FaultOf(recipe.Layers[i], depth) is { } fault)
                throw new ContentException(PathOf(name), $"layers[{i}]", fault);
        }

        return recipe with { Layers = [.. recipe.Layers.SelectMany(layer => Unfold(layer, depth))] };
    }

    /// <summary>
    /// The first match wins, so an including layer is never checked for sprite or life. An effect
    /// that includes itself is read at depths 0 to 9 and rejected at 9, the first above 8.
    /// </summary>
    private static string? FaultOf(EffectLayer layer, int depth) => layer switch
    {
        { Effect: not null } when depth > DeepestNesting => "the effect includes itself",
        { Effect: { } other } => Exists(other) ? null : $"there is no effect \"{other}\"",
        { Sprite: null, Trail: false } => "a layer needs a sprite, an effect or \"trail\"",
        { Sprite: not null } when !Sprite.Exists(layer.SpritePath) => $"there is no sprite \"{layer.SpritePath}\"",
        { Life.Least: <= 0 } or { Life.Most: <= 0 } or { Duration: <= 0 } => "life and duration must be above 0",
        _ => null,
    };

    /// <summary>
    /// Delays and places add up while tints multiply: 0.2 inside 0.5 starts at 0.7. The included
    /// recipe's Loop is dropped.
    /// </summary>
    private static IEnumerable<EffectLayer> Unfold(EffectLayer outer, int depth) => outer.Effect is null
        ? [outer]
        : Read(outer.Effect, depth + 1).Layers.Select(inner => inner with
        {
            Delay = inner.Delay + outer.Delay,
            At = inner.At + outer.At,
            Tint = inner.Tint * outer.Tint,
        });
}
