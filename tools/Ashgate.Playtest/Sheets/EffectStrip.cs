/*
 * Plays one effect by itself, for as long as its slowest layer needs to emit and fade. When the
 * recipe calls for flight, the whole stage is moved a little before each step, carrying the effect
 * along.
 */
using Ashgate.Engine.Effects;

namespace Ashgate.Playtest.Sheets;

/// <summary>One effect; one that trails behind its node is shown in flight.</summary>
internal sealed class EffectStrip(string name) : Strip
{
    private const float FlightSpeed = 12;

    private readonly EffectRecipe recipe = EffectRecipe.Load(name);

    public override string Title => $"{name}{(recipe.Loop ? "   loops" : "")}{(Flies ? ", in flight" : "")}";

    /// <summary>
    /// A layer with a rate emits for its duration, or for one longest life if it has none, and its
    /// last particle then lives on. With delay 0.2, life 0.5 and no duration that makes 1.2
    /// seconds; without a rate it would be 0.7.
    /// </summary>
    public override int Steps =>
        StepOf(recipe.Layers.Max(layer => layer.Delay + layer.Life.Most + (layer.Rate > 0 ? layer.Duration ?? layer.Life.Most : 0)));

    /// <summary>
    /// Looping layers with World set count too, not just those with a trail.
    /// </summary>
    private bool Flies => recipe.Layers.Any(layer => layer.Trail || (recipe.Loop && layer.World));

    public override void Begin(Stage stage) => stage.AddChild(Effect.Create(name));

    public override void BeforeStep(Stage stage, int step)
    {
        if (Flies)
            stage.LocalPosition += Vector3.UnitX * (FlightSpeed * World.StepSeconds);
    }
}
