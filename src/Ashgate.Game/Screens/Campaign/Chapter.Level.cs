/*
 * Draws one stage button and keeps its look in step with the player's record. The constructor lays
 * out the fixed parts, larger and red for a boss; setUI, called by the chapter, then picks which
 * of them show and whether the button responds. The footsteps in prevLine belong to this stage but
 * are created and placed by the map page, and setUI only recolours them.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Campaign;

public sealed partial class Chapter
{
    /// <summary>One stage's button on the map, with its number or lock, its stars and the mark of the stage to play next.</summary>
    public sealed class Level : KitButton
    {
        private const float BobPixels = 6;
        private const float BobRadiansPerSecond = 5;

        private readonly Hue wonHue;
        private readonly Icon face;
        private readonly Icon locked = new(Glyphs.Lock, 34) { Name = "locked" };
        private readonly Label textLevel;
        private readonly Stars stars = new(3, 27) { Name = "stars", Anchor = Anchor.Bottom, Offset = new Vector2(0, 17) };
        private readonly Widget selected = new() { Name = "selected" };
        private readonly Icon pointer = new(Sprite.Load("menu/trim#pointer"), 48);

        public Level(int chapter, int stage, bool hasBoss)
        {
            float size = hasBoss ? 86 : 70;
            Name = "stage" + LevelData.NameOf(chapter, stage);
            Size = new Vector2(size);
            Sound = SoundNames.PopUpOpen;
            GreysOut = false;
            Feedback = 2;
            wonHue = hasBoss ? Hue.Red : Hue.Blue;
            selected.AddChild(Spinner.Rays(2.4f * size));
            // The wrapper holds the fixed distance from the button, because Animate overwrites the
            // pointer's own offset.
            selected.AddChild(new Widget { Offset = new Vector2(0, hasBoss ? -92 : -64), Children = { pointer } });
            AddChild(new Widget { Size = Size, Children = { selected } });
            face = AddChild(new Icon(null, size));
            AddChild(new Icon(Glyphs.Crown, 46) { Anchor = Anchor.Top, Offset = new Vector2(0, -28), ActiveSelf = hasBoss });
            textLevel = AddChild(new Label($"{stage}", TextStyles.Button) { FontSize = 0.42f * size });
            AddChild(locked);
            AddChild(stars);
        }

        /// <summary>The footsteps that lead here from the stage before.</summary>
        public Widget prevLine { get; } = new();

        /// <param name="reached">The stage before has been won.</param>
        public void setUI(HighScoreLevel? record, bool reached)
        {
            // A stage that already has a record stays open even if the stage before it has no
            // star.
            Interactable = reached || record is not null;
            stars.Earned = record?.numStar ?? 0;
            stars.SetActive(stars.Earned > 0);
            textLevel.SetActive(Interactable);
            locked.SetActive(!Interactable);
            selected.SetActive(reached && record is null);
            // Dark means locked, blue or red means won, and green means open without a star. A
            // record with 0 stars therefore gives a green face, but no pointer, since the pointer
            // needs a missing record.
            face.Sprite = Skin.Round(!Interactable ? Hue.Dark : stars.Earned > 0 ? wonHue : Hue.Green);
            // The first stage of each map page has no footsteps, so there the loop does nothing.
            foreach (var footstep in prevLine.Children.OfType<Icon>())
            {
                footstep.Sprite = reached ? lightLineSprite : darkLineSprite;
            }
        }

        protected override void Animate(float seconds)
        {
            base.Animate(seconds);
            // Swings 6 pixels either way and repeats about every 1.26 seconds, which is 2π / 5.
            pointer.Offset = new Vector2(0, BobPixels * MathF.Sin(Time.RealElapsed * BobRadiansPerSecond));
        }
    }
}
