/*
 * Picks one unfinished tour and leads the player through its steps. Begin chooses it, waits until
 * the first button can be pressed, and shows the first step; each press of a step's button then
 * calls nextStep, and the last press or the skip button ends in skip, which records the tour as
 * finished. currentSteps and curStepID say where the tour stands, and a raised step must be
 * disabled before either moves on, or its button keeps the listener and its place above the dark
 * layer.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Tutorials;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Tutorial;

/// <summary>The guided tours of the main menu: once a visit, it walks the player through the first that is not finished.</summary>
public sealed partial class TutorialManager : Component
{
    private const int LevelForSkills = 2;
    private const int StartedStep = 1;

    /// <summary>In the order of the tutorial table's entries.</summary>
    private static readonly Type[] Sequence =
        [Type.START, Type.SHOP_EVENT, Type.UPGRADE, Type.SKILL, Type.ACESSORIES, Type.MISSION_VIDGIFT];

    private static readonly WorldLocal<bool> IsTutorialingInWorld = new();

    /// <summary>A tour is showing; upgrades and crafting are refused meanwhile.</summary>
    public static bool isTutorialing { get => IsTutorialingInWorld.Value; set => IsTutorialingInWorld.Value = value; }

    /// <summary>
    /// An empty array is allowed: Begin marks such a tour finished without showing anything.
    /// </summary>
    public required Step[] starterSteps { get; init; }
    public required Step[] upgradeSteps { get; init; }
    public required Step[] skillSteps { get; init; }
    public required Step[] shopSteps { get; init; }
    public required Step[] accessoriSteps { get; init; }
    public required Step[] missionVidGiftSteps { get; init; }
    public required TutorialLayout canvasTutorial { get; init; }

    public Step[] currentSteps { get; private set; } = [];
    public int curStepID { get; private set; }
    public Type currentType { get; private set; }

    private static DataHolder Holder => DataHolder.Instance;

    /// <summary>
    /// Throws while currentSteps is empty, so it may be read only once a tour with steps has been
    /// chosen.
    /// </summary>
    private Step Current => currentSteps[curStepID];

    public void nextStep()
    {
        // With three steps, the press at index 2 ends the tour.
        if (curStepID == currentSteps.Length - 1)
        {
            skip();
            return;
        }

        // Must come before the increment, because Current follows curStepID.
        Current.disable();
        curStepID++;
        doStep();
    }

    /// <summary>Ends the tour at the step that is showing, for good.</summary>
    public void skip()
    {
        Current.disable();
        canvasTutorial.SetActive(false);
        isTutorialing = false;
        Holder.tutorialData.setTutorial(currentType, TutorialData.Finished);
        if (currentType == Type.UPGRADE)
        {
            UIController.Instance?.showStarterPackAfterTut();
        }

        UIController.Instance?.checkRate();
    }

    protected override void OnCreated() => canvasTutorial.BtnSkip.OnClick = skip;

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnDisabled()
    {
        // The journal's buttons outlive the menu, and must not stay raised.
        if (canvasTutorial.ActiveSelf)
        {
            // The visible layer is the sign that a step is raised; without that test Current could
            // index an empty array. The tour is not marked finished here, so setType can choose it
            // again.
            Current.disable();
        }

        isTutorialing = false;
    }

    private IEnumerator<Wait> Begin()
    {
        if (GameSave.isNextGame)
        {
            yield break;
        }

        setType();
        if (currentType == Type.NONE)
        {
            yield break;
        }

        if (currentType == Type.START)
        {
            // Max keeps progress that is already further on: 0 becomes 1, but 3 stays 3.
            Holder.playerData.TutorialStep = Math.Max(Holder.playerData.TutorialStep, StartedStep);
        }

        if (currentSteps.Length == 0)
        {
            Holder.tutorialData.setTutorial(currentType, TutorialData.Finished);
            yield break;
        }

        // The nickname panel comes first, and so does any page or message that the menu opened with.
        yield return Wait.NextFrame;
        // Waits until a pointer at the button's place would reach the button itself, which means
        // that nothing covers it.
        yield return Wait.Until(() => UiQuery.ReceiverAt(Current.button.ScreenPosition) == Current.button);
        doStep();
        // Set only now, so that upgrades are not refused while the tour is still waiting to start.
        isTutorialing = true;
    }

    private void setType()
    {
        // Pairs each tour with the table entry at the same position, so the order of Sequence must
        // not change. The skill tour is passed over below level 2: at level 1 with the first three
        // finished, the inventory tour is chosen instead. If nothing is left, the default is NONE.
        currentType = Sequence.Zip(Holder.tutorialData.tutorials)
            .Where(pair => pair.Second.status == TutorialData.NotFinished)
            .Select(pair => pair.First)
            .FirstOrDefault(type => type != Type.SKILL || Holder.playerData.level >= LevelForSkills);
        currentSteps = currentType switch
        {
            Type.START => starterSteps,
            Type.SHOP_EVENT => shopSteps,
            Type.UPGRADE => upgradeSteps,
            Type.SKILL => skillSteps,
            Type.ACESSORIES => accessoriSteps,
            Type.MISSION_VIDGIFT => missionVidGiftSteps,
            _ => [],
        };
    }

    private void doStep()
    {
        // Show places the bubble and the finger, and Raise makes the step's button call nextStep.
        canvasTutorial.Show(Current);
        Current.Raise(nextStep);
    }
}
