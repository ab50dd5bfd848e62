/*
 * Builds the pet's node tree and wires it to the component that animates it. Create puts the
 * figure, two beams, the scorch effect and the hit box under one "pet" node, itself the child of
 * an inactive holder. The sweep later moves the holder and turns the pet, so the parts follow
 * without being placed again.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes.Pet;

// The drake's parts. Places count from the holder in the sweep, facing right.
public sealed partial class PetAnimation
{
    private const string Drake = "pets/drake";

    private static readonly Vector3 Mouth = new(1.3f, 2.05f, 0);
    /// <summary>
    /// The holder sweeps at SweepHeight, so subtracting it here puts the effect on the floor: 1.08
    /// + (Stage.Floor - 1.08) = Stage.Floor. A change to the sweep's height needs no change here.
    /// </summary>
    private static readonly Vector3 BurningGround = new(4, Stage.Floor - SweepHeight, 0);

    private static readonly HitBox Breath = new("boxFake", Offset: new(3.4f, -0.5f), Size: new(2.4f, 3.2f))
    {
        Held = true,
        Seconds = float.PositiveInfinity,
        Impact = Impact.Spark with { Sound = "fire-hit" },
    };

    /// <summary>The pet under its hidden holder; the holder goes into the scene.</summary>
    public static PetAnimation Create(GameManager gameManager)
    {
        // AddChild returns the child, so pet is the inner node and the holder is reached as its
        // Parent.
        var pet = new Node("petHolder") { ActiveSelf = false }.AddChild(new Node("pet"));
        pet.AddChild(new Node("figure", new Figure(Drake) { CastsShadow = false, Order = FieldOrders.Pickup }));
        return pet.Add(new PetAnimation
        {
            _gameManager = gameManager,
            skeletonAnimation = pet.Add(new Animator(Drake)),
            effect = Hidden("drake/scorch", BurningGround),
            boxFake = pet.AddChild(Breath.Build()),
            bem = Hidden("drake/breath", Mouth),
            bem1 = Hidden("drake/breath", Mouth),
            _audioPet = pet.Add(new AudioSource { Clip = AudioClip.Load("pet-call") }),
            _audioLaser = pet.Add(new AudioSource { Clip = AudioClip.Load("pet-laser"), Loop = true }),
        });

        Node Hidden(string effect, Vector3 place)
        {
            var node = pet.AddChild(Effect.Create(effect));
            node.LocalPosition = place;
            node.SetActive(false);
            return node;
        }
    }
}
