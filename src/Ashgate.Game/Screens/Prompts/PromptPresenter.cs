/*
 * Compares the platform's prompt queue with what is on screen in each late frame, and swaps the
 * view when the current prompt has changed. A view goes away by that comparison, not by its own
 * answer, which is merely passed to the queue. The banner strip is refreshed apart from this.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Platform;
using Ashgate.Platform.Prompts;

namespace Ashgate.Game.Screens.Prompts;

/// <summary>Puts what the platform's stand-in services ask for before the player, in whatever scene.</summary>
public sealed class PromptPresenter : Component
{
    private readonly NoticeStrip bannerStrip = new("banner", Glyphs.Info, Theme.Cream);
    private Prompt? shown;
    private Widget? view;

    private static PromptQueue Queue => GamePlatform.Current.Prompts;

    protected override void OnCreated() => Node.AddChild(bannerStrip);

    protected override void OnLateFrame()
    {
        bannerStrip.Show(Queue.Banner?.Text);
        bannerStrip.Anchor = Queue.Banner is { AtTop: true } ? Anchor.Top : Anchor.Bottom;
        if (Queue.Current != shown)
        {
            Present(Queue.Current);
        }
    }

    private void Present(Prompt? prompt)
    {
        view?.Destroy();
        shown = prompt;
        // The answer carries the prompt it was built for, not whichever is current when the player
        // clicks.
        view = prompt is null ? null : Node.AddChild(PromptSheets.For(prompt, accepted => Queue.Answer(prompt, accepted)));
    }
}
