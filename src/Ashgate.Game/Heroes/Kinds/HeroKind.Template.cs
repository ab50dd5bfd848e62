/*
 * Builds the node tree that a hero fights with. Build makes the root with its network view and
 * collider, hangs the avatar with its animator and skins below it, then adds the Hero, the kind's
 * script and the network sync. Looks, tuning and script come from the kind, while the number
 * passed in sets the identity and name, as a hero without a kind of its own plays as another.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Skills.Numbers;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Heroes.Kinds;

// The battle template, whose frame is the same for every hero.
public abstract partial class HeroKind
{
    private const float ChestHeight = 1.2f;
    /// <summary>
    /// Clears the top of the body, at 2.3, by 0.3; raise it if BodySize grows.
    /// </summary>
    private const float MarkerHeight = 2.6f;
    private const float BarWidth = 88;
    private const float BadgeLeft = -0.78f;
    private const float NameRise = 0.32f;

    private static readonly Vector2 BodySize = new(1, 2.3f);
    private static readonly TextStyle NameStyle = new() { Size = 16, Outline = 3, Align = TextAlign.Center };

    /// <summary>An inert hero of this kind that fights with the tables of hero <paramref name="number"/>.</summary>
    public Node Build(int number)
    {
        // The offset of half the height, (0, 1.15), stands the box on the root's origin, so that
        // it spans 0 to 2.3 upwards from the feet.
        var root = new Node("", new NetworkView(), new BoxCollider { Size = BodySize, Offset = BodySize with { X = 0 } / 2 })
        {
            Tag = Tags.Hero,
        };

        // The animator sits on the visual, so that the effects of its clips turn with the hero.
        var avatar = root.AddChild(new Node("avatar", new Animator(Figure.Create(Skins[0]).Require<Animator>().Clips)));
        // These figures have no animator of their own, unlike those of CreateVisual: the avatar's
        // one animator poses whichever skin is worn, with the first skin's clips.
        Dress(avatar, skin => new Node(skin, new Figure(skin) { GroundY = Stage.Floor }));
        root.Add(CreateHero(number, root, avatar));
        root.Add(CreateScript(new HeroParts(avatar, Tuning)));
        root.Add(new NetworkSync());
        return root;
    }

    /// <summary>
    /// Returns the part, not the parent, so that a component can be added in the same expression.
    /// </summary>
    private static Node Place(Node parent, Node part, float y, float x = 0)
    {
        part.LocalPosition = new Vector3(x, y, 0);
        return parent.AddChild(part);
    }

    private Hero CreateHero(int number, Node root, Node avatar)
    {
        // Starts hidden; Hero shows it on its first frame, except in the campaign. It hangs on the
        // root, not the avatar, so that bar and name don't turn with the hero.
        var overhead = Place(root, new Node("overhead") { ActiveSelf = false }, OverheadStack.BaseHeight);
        var death = root.AddChild(Effect.Create(HeroEffects.Death));
        death.SetActive(false);
        return new Hero
        {
            IDHero = number,
            _name = HeroRoster.Of(number).name,
            speedMoveBase = Tuning.Speed,
            bAttackBack = Tuning.Recoils,
            Ranges = Ranges,
            Animator = avatar.Require<Animator>(),
            HeroAvatar = avatar,
            AttackedPivot = Place(root, new Node("attackedPivot"), ChestHeight),
            BuffPos = Place(root, new Node("buffPos"), MarkerHeight),
            oneHitEffect = root.AddChild(ScoreEffect.Create(MarkerHeight).Node).Require<ScoreEffect>(),
            dieEffectPar = death,
            HealthBarGo = overhead,
            HealthImg = overhead.Add(new HealthBar { Width = BarWidth, Sprite = HealthBar.Friendly }),
            BgLvLImg = Place(overhead, new Node("level"), 0, BadgeLeft).Add(new LevelBadge { Sprite = LevelBadge.Friendly }),
            NickTx = Place(overhead, new Node("name"), NameRise).Add(new TextRenderer { Style = NameStyle, Tags = false }),
            _audio = root.Add(new AudioSource()),
            _audioSourceHitObj = root.Add(new AudioSource()),
            _audioGame = CreateVoice(root.Add(new AudioSource { Clip = AudioClip.Load("footsteps"), Loop = true })),
        };
    }

    private Hero.AudioGame CreateVoice(AudioSource footsteps)
    {
        // A high voice loads "hero-death-high" and "grunt-high-1" to "grunt-high-3", others the
        // same names without "-high"; the spawn and jump sounds are shared by both.
        var pitch = Tuning.HighVoice ? "-high" : "";
        var (start, jump, death) = (AudioClip.Load("spawn"), AudioClip.Load("jump"), AudioClip.Load($"hero-death{pitch}"));
        return new Hero.AudioGame(footsteps, start, jump, Grunt(1), Grunt(2), Grunt(3), death);

        AudioClip Grunt(int number) => AudioClip.Load($"grunt{pitch}-{number}");
    }
}
