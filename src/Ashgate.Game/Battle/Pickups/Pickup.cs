using Ashgate.Engine.Animation;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Skills.Numbers;

namespace Ashgate.Game.Battle.Pickups;

/// <summary>Something that lies on the field until the hero touches it. Its node is pooled and stays active.</summary>
public abstract class Pickup : Component
{
    private readonly AudioSource _audio;
    private readonly string pickUpEffect;
    private readonly CircleCollider box = new() { Radius = 0.55f, Enabled = false };

    /// <param name="sound">What is heard as it is picked up.</param>
    /// <param name="pickUpEffect">What is seen then.</param>
    protected Pickup(string sound, string pickUpEffect)
    {
        _audio = new AudioSource { Clip = AudioClip.Load(sound) };
        this.pickUpEffect = pickUpEffect;
    }

    /// <summary>True while it is on the field; the pool takes one for which it is false.</summary>
    public bool canEat => box.Enabled;

    /// <summary>All that shows while it is on the field.</summary>
    protected abstract Node Body { get; }

    protected Set_number_show number { get; } = Set_number_show.Create();

    /// <summary>Puts the pickup on a node of its own.</summary>
    public virtual Node Build() => new(GetType().Name, box, _audio, this) { Children = { Body, number.Node } };

    protected static Node CreateBody(string clips, params Node[] parts) =>
        new("body", new SortingGroup { Order = FieldOrders.Pickup }, new Animator(clips))
        {
            ActiveSelf = false,
            Children = { parts },
        };

    protected void Appear(Vector3 place)
    {
        SetShown(false);
        number.Node.SetActive(false);
        Place(place);
        SetShown(true);
    }

    /// <summary>An enemy that dies in a doorway would otherwise leave its drop where the hero cannot go.</summary>
    protected void Place(Vector3 place) =>
        Node.Position = place with { X = GameManager.Instance.camerafollow.WithinReach(place.X) };

    protected void SetShown(bool shown)
    {
        box.Enabled = shown;
        Body.SetActive(shown);
    }

    /// <summary>Adds what was picked up to the stage's tallies, and shows the amount.</summary>
    protected abstract void Collect();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.Hero || !canEat)
            return;

        SetShown(false);
        Effect.Spawn(pickUpEffect, Node.Position);
        _audio.PlayEffect();
        Collect();
    }
}
