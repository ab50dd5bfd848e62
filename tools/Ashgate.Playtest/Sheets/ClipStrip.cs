/*
 * Plays one animation clip of a figure on a stage, and turns the clip's events into marked steps.
 * For each marked step the optional wearer supplies the hit boxes to outline and the effects to
 * spawn, both found by the event's name. Without a wearer the figure moves alone.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Clips;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Effects;

namespace Ashgate.Playtest.Sheets;

/// <summary>One clip of a figure, with the hit boxes and effects that its template shows for each event.</summary>
internal sealed class ClipStrip(string figure, string state, Wearer? wearer) : Strip
{
    /// <summary>
    /// Read from a figure made just for this lookup; Begin creates the one that is shown. It is
    /// null where there is no animator or no such clip, and the strip then lasts one step.
    /// </summary>
    private readonly Clip? clip = Figure.Create(figure).Get<Animator>()?.Clips.Find(state);

    public override string Title => $"{figure}   {state}   {clip?.Length:0.##} s{(clip is { Loops: true } ? ", loops" : "")}";

    public override int Steps => StepOf(clip?.Length ?? 0);

    /// <summary>
    /// Built once and kept, since it is asked for at every step. An event at time 0 falls on step
    /// 1, the lowest that StepOf gives.
    /// </summary>
    public override ILookup<int, string> Marks => field ??= (clip?.Events ?? []).ToLookup(e => StepOf(e.Time), e => e.Name);

    public override void Begin(Stage stage) => stage.AddChild(Figure.Create(figure)).Get<Animator>()?.Restart(state);

    public override void BeforeStep(Stage stage, int step)
    {
        foreach (var (effect, frame) in Marks[step].SelectMany(name => wearer?.EffectsOf(name) ?? []))
        {
            // A fresh copy is spawned, so the wearer's own effect stays where it is. Its place
            // relative to the figure becomes its place on the stage.
            var copy = Effect.Create(effect.Name);
            Matrix4x4.Decompose(frame, out var scale, out var rotation, out var position);
            (copy.LocalScale, copy.Rotation, copy.LocalPosition) = (scale, rotation, position);
            copy.Require<Effect>().Tint = effect.Tint;
            stage.AddChild(copy);
        }
    }

    /// <summary>
    /// The body's colliders belong to no event, so they are shown once, in the first step of
    /// "idle".
    /// </summary>
    public override IEnumerable<Rect> BoxesAt(int step) =>
        wearer is null ? [] : Marks[step].SelectMany(wearer.BoxesOf).Concat(state == "idle" && step == 1 ? wearer.BodyBoxes : []);
}
