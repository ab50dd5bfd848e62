/*
 * Reads mouse and keys each frame and turns them into effects or steps. Clicks on an arrow and the
 * keys both go through Press, which bounces the arrow and moves index_fx, while the background and
 * Space spawn the current effect.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;

namespace Ashgate.Game.Demos.Browsers;

/// <summary>The flat effect browser: it plays the current effect wherever the background is clicked.</summary>
public sealed class GameManager1 : EffectBrowser
{
    public const string Background = "BG";
    public const string LeftArrow = "UI-arrow-left";
    public const string RightArrow = "UI-arrow-right";

    private readonly List<Collider> underPointer = [];

    public required IReadOnlyList<Template> fx_prefabs { get; init; }

    protected override IReadOnlyList<Template> Effects => fx_prefabs;

    protected override void OnFrame()
    {
        if (Input.WasPressed(PointerButton.Left) && Camera.Main is { } camera)
            Click(camera.ScreenToRay(Input.Pointer).Origin with { Z = 0 });
        if (WantsPrevious)
            Press(LeftArrow);
        if (WantsNext)
            Press(RightArrow);
        if (Input.WasPressed(Key.Space))
            fx_prefabs[index_fx].Spawn(Vector3.Zero);
    }

    private void Click(Vector3 point)
    {
        // A radius of 0 asks for what lies at the point itself.
        Triggers.OverlapCircle(point.XY(), 0, underPointer);
        // The smallest z wins, so arrows and note come before the background. With nothing hit,
        // MinBy gives null and no branch runs.
        var hit = underPointer.MinBy(collider => collider.Node.Position.Z)?.Node;
        if (hit?.Name == Background)
            fx_prefabs[index_fx].Spawn(point);
        else if (hit?.Name is LeftArrow or RightArrow)
            Press(hit.Name);
        else if (hit?.Name == Instructions)
            hit.Destroy();
    }

    private void Press(string arrow)
    {
        World.Find(arrow)?.Send(nameof(BrowserArrow.Go));
        Turn(arrow == LeftArrow ? -1 : 1);
    }
}
