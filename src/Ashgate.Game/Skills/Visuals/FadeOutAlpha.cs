using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>
/// Gives the renderers beneath its node their first tints back each time it is shown. The fading itself is left to clips.
/// </summary>
public sealed partial class FadeOutAlpha : Component
{
    private Renderer[] renderers = [];
    private Color[] alphaArr = [];

    public float startTime { get; init; }

    /// <summary>Whether <see cref="startTime"/> has passed since the node was shown.</summary>
    public bool isstarted { get; private set; }

    protected override void OnCreated()
    {
        renderers = [.. Node.GetAllInTree<Renderer>()];
        alphaArr = Array.ConvertAll(renderers, renderer => renderer.Tint);
    }

    protected override void OnEnabled()
    {
        isstarted = false;
        Schedule(SetStart, startTime);
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].Tint = alphaArr[i];
    }

    protected override void OnDisabled() => Unschedule();

    private void SetStart() => isstarted = true;
}
