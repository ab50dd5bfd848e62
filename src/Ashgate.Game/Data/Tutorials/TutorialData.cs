/*
 * Records a status for each of the main menu's tours in a list keyed by tour type. The built-in
 * table supplies the entries; setTutorial changes one, reports completion once none is left
 * unfinished, and saves.
 */
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Screens.Tutorial;
using Ashgate.Game.Services;

namespace Ashgate.Game.Data.Tutorials;

/// <summary>Which of the main menu's tours the player has finished.</summary>
public sealed partial class TutorialData : DataModel
{
    public const int NotFinished = 0;
    public const int Finished = 1;

    public List<Tutorial> tutorials = [];

    public static TutorialData Load() => Content.ReadJson<TutorialData>("tables/tutorials.json");

    public override void initFirstTime() => tutorials.ForEach(tutorial => tutorial.status = NotFinished);

    /// <summary>Does nothing: the data holder applies the cloud copy.</summary>
    public override void loadFromCloud()
    {
    }

    public void setTutorial(TutorialManager.Type type, int value)
    {
        // A type without an entry changes nothing, though the check and the save below still run.
        tutorials.Find(tutorial => tutorial.type == type)?.status = value;
        if (doneAllTutorial())
        {
            YCloudAnalytic.THIS?.AnalyticCompletedTutorial();
        }

        save();
    }

    /// <summary>
    /// An empty list counts as all done.
    /// </summary>
    public bool doneAllTutorial() => tutorials.TrueForAll(tutorial => tutorial.status != NotFinished);

    /// <summary>
    /// UnionBy keeps the first entry of each type, so present statuses win over the built-in table,
    /// which adds only missing tours.
    /// </summary>
    internal override void Repair() => tutorials = [.. tutorials.UnionBy(Load().tutorials, tutorial => tutorial.type)];

    /// <summary>The state of one tour.</summary>
    public sealed class Tutorial
    {
        public TutorialManager.Type type;
        public int status;
    }
}
