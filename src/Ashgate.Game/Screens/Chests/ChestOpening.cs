/*
 * Plays the opening of a chest as a function of one number, age, in seconds since the pane was
 * shown. Animate and Hurry both move it through AdvanceTo, which fires the sounds and the burst as
 * their moments are crossed, and Pose then sets every widget from age alone. Because Pose keeps no
 * state of its own, the animation can jump to its end and still look right. Becoming active starts
 * it over.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Effects;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Chests;

/// <summary>A chest drops, rattles and bursts open, and what it held flies to its places. A click or Esc hurries it.</summary>
public sealed class ChestOpening : Pane
{
    private const float ChestSize = 250;
    private const float ChestY = 150;
    private const float DropHeight = 520;
    private const float LandsAt = 0.4f;
    private const float BurstsAt = 1.3f;
    private const float BurstSeconds = 0.35f;
    private const float FlightSeconds = 0.42f;
    private const float FlightGap = 0.11f;
    private const float RattlesPerSecond = 7;
    private const float RattleDegrees = 8;
    private const float LidGap = 16;
    private const int Columns = 5;

    private readonly Image shade = new(ScreenBackdrops.Vault) { Anchor = Anchor.Fill, Fit = ImageFit.Cover, Color = Color.Rgb(0x4a4460) };
    private readonly Box flash = new(Theme.Cream);
    private readonly Icon glow = new(Skin.Glow, 2.6f * ChestSize) { Color = Theme.Gold, Additive = true };
    private readonly Spinner rays = Spinner.Rays(980);
    private readonly Widget chest = new() { Size = new Vector2(ChestSize), Pivot = new Vector2(0.5f, 0.92f) };
    private readonly Node burst = Effect.Create("ui/chest-burst", EffectEnd.Hide);
    private readonly TextButton take;
    private float age;

    public ChestOpening(int count)
    {
        Name = "chestResult";
        Modal = true;
        Order = Orders.Popup - 1;
        // The pane has to be inactive until Results and take are set, since Pose uses both.
        SetActive(false);
        OnEscape = Hurry;
        Results = [.. Enumerable.Range(0, count).Select(_ => new ItemSlotWhenOpenChest(count == 1 ? 176 : 112))];
        take = new TextButton("Take it") { Name = "take", Offset = new Vector2(0, 316), Sound = SoundNames.Equip };
        (take.HotKeys, take.OnClick) = ([Key.Enter], () => SetActive(false));
        (shade.CatchesPointer, shade.OnPointerDown) = (true, _ => Hurry());
        rays.Offset = glow.Offset = new Vector2(0, ChestY);
        chest.Children.Add([Opened, Body, Lid]);
        var plinth = new Image("ui/trade#plinth") { Size = new Vector2(380, 95), Offset = new Vector2(0, ChestY + 112) };
        var sparks = new Showcase { Offset = glow.Offset, Children = { burst } };
        Children.Add([shade, rays, glow, plinth, chest, sparks, .. Results, take, flash]);
    }

    public ItemSlotWhenOpenChest[] Results { get; }
    public Icon Body { get; } = new(null, ChestSize);
    public Icon Lid { get; } = new(null, ChestSize);
    public Icon Opened { get; } = new(null, ChestSize);

    /// <summary>
    /// One gap after the last item lands. For ten items it is 1.3 + 0.42 + 1.1 = 2.82 seconds,
    /// while the last flight ends at 2.71; for a single item it is 1.83.
    /// </summary>
    private float EndsAt => BurstsAt + FlightSeconds + FlightGap * Results.Length;

    protected override void OnActivityChanged()
    {
        if (IsActive)
        {
            age = 0;
            // Switched off so that AdvanceTo can set it off again when the same pane is reused.
            burst.SetActive(false);
            Pose();
        }
    }

    protected override void Animate(float seconds) => AdvanceTo(age + seconds);

    private void Hurry()
    {
        // The first call skips to the end, where the take button appears; a call after that closes
        // the pane.
        if (age < EndsAt)
        {
            AdvanceTo(EndsAt);
        }
        else
        {
            SetActive(false);
        }
    }

    private void AdvanceTo(float time)
    {
        // Compares the old age with the new, so each moment fires once however long the frames
        // are. A jump over both the landing and the burst plays only the burst.
        if (age < BurstsAt && time >= BurstsAt)
        {
            SoundManager.Instance?.playAudio(SoundNames.ChestOpen);
            burst.SetActive(true);
        }
        else if (age < LandsAt && time >= LandsAt)
        {
            SoundManager.Instance?.playAudio(SoundNames.ChestShake);
        }

        age = time;
        Pose();
    }

    /// <summary>
    /// Runs from 0 to 1 over the given span and stays at either end outside it.
    /// </summary>
    private float Progress(float start, float seconds) => Math.Clamp((age - start) / seconds, 0, 1);

    private void Pose()
    {
        bool open = age >= BurstsAt;
        // Builds up between landing and bursting: at 0.85 seconds it is (0.85 - 0.4) / 0.9 = 0.5,
        // so the chest rattles at half strength.
        float strain = open ? 0 : Progress(LandsAt, BurstsAt - LandsAt);
        float released = Progress(BurstsAt, BurstSeconds);
        float rattle = strain * MathF.Sin(age * RattlesPerSecond * MathF.Tau);
        // Negative while the strain grows, which makes the chest wider and lower; at the burst it
        // turns positive, making it taller and narrower before it settles.
        float stretch = open ? 0.22f * (1 - Ease.Back.At(released)) : -0.14f * Ease.In.At(strain);
        shade.Alpha = Ease.Snap.At(Progress(0, LandsAt));
        flash.Alpha = open ? 0.6f * (1 - Ease.Out.At(released)) : 0;
        glow.Alpha = open ? 0.8f : 0.7f * strain;
        rays.Alpha = 0.7f * released;
        chest.Offset = new Vector2(0, ChestY - DropHeight * (1 - Ease.Bounce.At(Progress(0, LandsAt))));
        chest.LocalEuler = new Vector3(0, 0, RattleDegrees * rattle);
        chest.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1);
        // The absolute value lifts the lid on swings to either side.
        Lid.Offset = new Vector2(0, -LidGap * MathF.Abs(rattle));
        Lid.SetActive(!open);
        Body.SetActive(!open);
        Opened.SetActive(open);
        take.SetActive(age >= EndsAt);
        for (int i = 0; i < Results.Length; i++)
        {
            // Items leave one after another, 0.11 seconds apart: the third, at index 2, starts at
            // 1.52.
            float flown = Progress(BurstsAt + FlightGap * i, FlightSeconds);
            Results[i].Offset = Vector2.Lerp(new Vector2(0, ChestY), PlaceOf(i), Ease.Out.At(flown));
            Results[i].LocalScale = new Vector3(float.Lerp(0.3f, 1, Ease.Back.At(flown)));
            Results[i].Alpha = flown > 0 ? 1 : 0;
            // The exact comparison with 1 holds because Progress clamps to it. The name and
            // background wait until the item has landed.
            Results[i].name.Alpha = flown == 1 ? 1 : 0;
            Results[i].bg.SetActive(flown == 1);
        }
    }

    /// <summary>
    /// A lone item sits above the chest; more fill rows of five, centred on the middle column.
    /// Index 7 is column 2 of row 1, so it goes to (0, -74). Both divisions are of integers, and
    /// the row is found before it is multiplied.
    /// </summary>
    private Vector2 PlaceOf(int index) => Results.Length == 1
        ? new Vector2(0, -130)
        : new Vector2((index % Columns - Columns / 2) * 204, -250 + index / Columns * 176);
}
