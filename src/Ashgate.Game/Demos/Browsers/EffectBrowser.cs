using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Demos.Browsers;

/// <summary>Steps through a list of effects, around at both ends, and names the current one on a label.</summary>
public abstract class EffectBrowser : Component
{
    /// <summary>The name of the node that says how a browser is worked.</summary>
    public const string Instructions = nameof(Instructions);

    public required TextRenderer text_fx_name { get; init; }

    /// <summary>The current effect, counted from 0.</summary>
    public int index_fx { get; private set; }

    protected static bool WantsPrevious => Input.WasPressed(Key.Z) || Input.WasPressed(Key.Left);

    protected static bool WantsNext => Input.WasPressed(Key.X) || Input.WasPressed(Key.Right);

    protected abstract IReadOnlyList<Template> Effects { get; }

    /// <summary>Goes so many effects on, or back.</summary>
    public void Turn(int step)
    {
        index_fx = (index_fx + step + Effects.Count) % Effects.Count;
        text_fx_name.Text = $"[{index_fx + 1}] {Effects[index_fx].Path}";
    }

    protected override void OnFirstFrame() => Turn(0);
}
