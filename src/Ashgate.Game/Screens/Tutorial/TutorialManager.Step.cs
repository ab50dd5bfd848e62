using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>One button to press, and what the guide says about it.</summary>
    public sealed partial class Step(Button button, string content)
    {
        private Action? onBtnClick;
        private bool cachedButtonStatus;

        public string content { get; } = content;
        public Button button { get; } = button;

        /// <summary>What is lifted above the dark layer, where it also takes input.</summary>
        public Widget higtLightObj { get; init; } = button;

        /// <summary>The bubble's place, from the middle of the window.</summary>
        public Vector2 messagePos { get; init; }

        /// <summary>Where the finger touches what is raised, from its middle: (0, -1) is its top edge and (1, 0) its right.</summary>
        public Vector2 fingerPos { get; init; } = -Vector2.UnitY;

        /// <summary>A negative width puts the guide on the bubble's other side.</summary>
        public Vector2 scale { get; init; } = Vector2.One;

        /// <summary>Shown for as long as the step lasts.</summary>
        public Widget? tutPanel { get; init; }

        public void Raise(Action advance)
        {
            higtLightObj.Order = Orders.TutorialRaised;
            tutPanel?.SetActive(true);
            (onBtnClick, cachedButtonStatus, button.Interactable) = (advance, button.Interactable, true);
            button.AddListener(advance);
        }

        public void disable()
        {
            higtLightObj.Order = null;
            tutPanel?.SetActive(false);
            if (onBtnClick is not null)
            {
                button.RemoveListener(onBtnClick);
                (onBtnClick, button.Interactable) = (null, cachedButtonStatus);
            }
        }
    }
}
