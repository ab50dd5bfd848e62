/*
 * Turns a prompt into the widget that shows it, chosen by the prompt's kind. Apart from the film,
 * each is a MessageBox made by Sheet, which Card and Question then adjust. The widget reports
 * through the answer callback, true for accept and false for decline or closing, and leaves it to
 * the caller to place it on a node.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.Login;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Platform.Prompts;

namespace Ashgate.Game.Screens.Prompts;

/// <summary>The look of each kind of prompt. All are named "prompt", with the buttons "accept" and "decline".</summary>
public static class PromptSheets
{
    public static Widget For(Prompt prompt, Action<bool> answer) => prompt.Kind switch
    {
        PromptKind.Clip => new HouseClip(prompt, answer),
        PromptKind.Card => Card(prompt, answer),
        PromptKind.Purchase => Question(prompt, MenuIcons.Of("shop"), "Buy for free", answer),
        _ => Question(prompt, MenuIcons.Of("consent"), "Allow", answer),
    };

    private static MessageBox Card(Prompt prompt, Action<bool> answer)
    {
        var box = Sheet(prompt, null, "Continue", answer);
        // Sheet was given no picture, so the illustration is switched on by hand to hold the logo.
        box.Illustration.Size = default;
        box.Illustration.SetActive(true);
        box.Illustration.AddChild(new Logo(460));
        return box;
    }

    private static MessageBox Question(Prompt prompt, Sprite picture, string accept, Action<bool> answer)
    {
        var box = Sheet(prompt, picture, accept, answer);
        // Taken out and added again after Cancel, so that the accept button comes last in the row.
        box.Ok.SetParent(null, keepWorldPlace: false);
        box.Buttons.Add(new TextButton("Cancel", Hue.Red) { Name = "decline", OnClick = () => answer(false) });
        box.Buttons.Add(box.Ok);
        return box;
    }

    private static MessageBox Sheet(Prompt prompt, Sprite? picture, string accept, Action<bool> answer)
    {
        var box = new MessageBox(prompt.Title, prompt.Text, picture) { Name = "prompt", BaseOrder = Orders.Prompt };
        // Closing the box counts as a refusal, so the prompt does not stay unanswered.
        box.OnClose = () => answer(false);
        box.Ok.Name = "accept";
        box.Ok.Label.Text = accept;
        box.Ok.OnClick = () => answer(true);
        box.Open();
        return box;
    }
}
