using System.Runtime.CompilerServices;
using Ashgate.Engine.UI;

namespace Ashgate.Playtest.Driving;

public partial class Driver
{
    private const float UsualLimitSeconds = 30;

    /// <summary>Whether any visible text holds this one.</summary>
    public bool Sees(string text) => UiQuery.Texts().Any(shown => shown.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a widget of this name or path is in view.</summary>
    public bool Shows(string name) => UiQuery.Find(name).Intersect(UiQuery.Visible()).Any();

    /// <summary>The visible texts on and below the topmost widget of this name, joined by spaces.</summary>
    public string TextOf(string name)
    {
        var widget = UiQuery.Find(name).FirstOrDefault() ?? throw new PlaytestException($"\"{name}\" is not shown.\n{Dump()}");
        return string.Join(' ', UiQuery.Texts().Where(shown => shown.Widget.IsWithin(widget)).Select(shown => shown.Text));
    }

    /// <summary>Steps until a text is visible.</summary>
    public void Until(string text, float seconds = UsualLimitSeconds) => Until(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <exception cref="PlaytestException">The condition did not come to hold in time.</exception>
    public void Until(Func<bool> condition, float seconds = UsualLimitSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestException($"Waited {seconds} s in vain for {what}.\n{Dump()}");
    }

    public void UntilScene(string scene) => Until(() => Scenes.Current == scene, UsualLimitSeconds, $"the scene \"{scene}\"");

    /// <summary>What a player sees and can reach, by name.</summary>
    public string Dump()
    {
        var texts = UiQuery.Texts().Select(shown => $"text {shown.Widget.Name}: {shown.Text.ReplaceLineEndings(" / ")}");
        var controls = UiQuery.Reachable().Select(control => $"control {control.Name}{(control.Interactable ? "" : " (disabled)")}");
        return string.Join('\n', [$"scene {Scenes.Current}", .. texts, .. controls, .. Errors.Take(3).Select(error => $"error {error}")]);
    }

    /// <summary>Saves what the window shows as a PNG.</summary>
    public void Shot(string path) => Window.SavePng(path);

    public void Resize(int width, int height)
    {
        World.ScreenSize = new Vector2(width, height);
        window?.Resize(width, height);
        Step();
    }
}
