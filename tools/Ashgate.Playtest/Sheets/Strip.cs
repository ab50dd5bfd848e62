using Ashgate.Engine.Graphics;

namespace Ashgate.Playtest.Sheets;

/// <summary>A motion that can be played from its beginning, to be pictured frame by frame.</summary>
internal abstract class Strip
{
    public abstract string Title { get; }

    /// <summary>How many steps it lasts.</summary>
    public abstract int Steps { get; }

    /// <summary>The steps that must be among the frames, with what happens in them.</summary>
    public virtual ILookup<int, string> Marks => Array.Empty<string>().ToLookup(_ => 0);

    /// <summary>Puts the motion on a stage that is already in the world.</summary>
    public abstract void Begin(Stage stage);

    public virtual void BeforeStep(Stage stage, int step)
    {
    }

    /// <summary>The hit boxes to show at a step, in world units from the origin.</summary>
    public virtual IEnumerable<Rect> BoxesAt(int step) => [];

    protected static int StepOf(float seconds) => Math.Max((int)Math.Ceiling((seconds - Time.Tolerance) * World.StepsPerSecond), 1);
}

/// <summary>A place that no camera sees, drawn into the cells of a sheet.</summary>
internal sealed class Stage : Node, IRenderSurface;
