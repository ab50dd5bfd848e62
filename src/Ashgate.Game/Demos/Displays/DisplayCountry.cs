/*
 * Starts a country lookup on creation and, on each OnGui, polls whether it is done. Until then
 * only the backdrop and spinner show; afterwards the pass draws the flag and name, or the code
 * field. A click on the flag switches to the field, and Enter there starts another lookup and
 * switches back. Both lookups go through Search, whose spinner OnGui hides once the result is in.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI.Immediate;
using Ashgate.Game.Online.Countries;

namespace Ashgate.Game.Demos.Displays;

/// <summary>Shows the detected country with its flag. A click on the flag asks for another country's code.</summary>
public sealed class DisplayCountry : GuiComponent
{
    private const int CodeLength = 2;
    private const float Gap = 12;
    private const float LineWidth = 400;

    /// <summary>
    /// In unscaled pixels from the matrix's origin, by default the middle of the screen; density
    /// class 1 doubles it to (20, 20).
    /// </summary>
    private static readonly Vector2 offset = new(10, 10);
    private static readonly Vector2 WaitingOffset = new(0, -20);

    private readonly Sprite vignette = Sprite.Load("demos/vignette");
    private bool inputManually;
    private string inputCC = "";

    public required CountryDetection countryDetection { get; init; }

    public required LoadingIndicator loadingIndicator { get; init; }

    private Rect FlagBox => new(offset, countryDetection.flagDimensions);

    protected override void OnCreated() => Search(countryDetection.Locate());

    protected override void OnGui()
    {
        if (ScreenCtrl.instance is not { } screen)
            return;

        Gui.Matrix = screen.matrix;
        Gui.Picture(screen.FullScreenRect(), vignette);
        if (!countryDetection.done)
        {
            // Showing it only when it is off keeps the position that Search gave it.
            if (!loadingIndicator.on)
                loadingIndicator.Show(WaitingOffset);
            return;
        }

        loadingIndicator.Hide();
        if (!inputManually)
            ShowCountry(screen);
        else if (Input.WasPressed(Key.Enter))
            ProcessManualInput();
        else
            AskForCode(screen);
    }

    private void ShowCountry(ScreenCtrl screen)
    {
        var found = countryDetection;
        // The loaded flag is kept on countryDetection, so later passes reuse it; while it is null,
        // each pass tries again.
        if ((found.flagTexture ??= found.LoadFlag(found.countryCode)) is { } flag)
            Gui.Picture(screen.ScaledRect(FlagBox), flag);
        WriteBeside(screen, found.countryName.Length > 0 ? $"{found.countryName}, {found.continentName}" : found.statusMessage);
        if (Gui.Button(screen.ScaledRect(FlagBox)))
            (inputManually, inputCC) = (true, "");
    }

    private void AskForCode(ScreenCtrl screen)
    {
        var inputfieldStyle = SingleGUIStyle.Load(screen.ResourcePath + SingleGUIStyle.InputField);
        inputCC = Gui.TextField(screen.ScaledRect(FlagBox), inputCC, CodeLength, inputfieldStyle.Style);
        WriteBeside(screen, "Enter Country Code");
    }

    private void WriteBeside(ScreenCtrl screen, string text)
    {
        var labelStyle = SingleGUIStyle.Load(screen.ResourcePath + SingleGUIStyle.Label);
        // A flag 48 wide puts the text at 10 + 48 + 12 = 70.
        var line = new Rect(FlagBox.Max.X + Gap, offset.Y + Gap / 2, LineWidth, FlagBox.Height);
        Gui.Label(screen.ScaledRect(line), text, labelStyle.Style);
    }

    private void ProcessManualInput()
    {
        Log.Info("ProcessManualInput");
        // A code that is too short, such as "d", searches for NoCountry; "de" becomes "DE".
        Search(countryDetection.Locate(inputCC.Length < CodeLength ? CountryData.NoCountry : inputCC.ToUpperInvariant()));
        inputManually = false;
    }

    private void Search(IEnumerator<Wait> locating)
    {
        loadingIndicator.Show(FlagBox.Center);
        StartRoutine(locating);
    }
}
