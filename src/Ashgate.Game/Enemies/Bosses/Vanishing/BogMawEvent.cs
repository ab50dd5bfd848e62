namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>Bogmaw's script: its second attack is a charge through the target and back.</summary>
public sealed partial class BogMawEvent(Enemies owner) : VanishingEvent(owner, VanishingTemplates.MudGeyser)
{
    private const float Overshoot = 3.5f;

    public override void ActionDone(string nameAction)
    {
        if (nameAction == Done)
            boxFakeSkill.SetActive(false);
        base.ActionDone(nameAction);
    }

    protected override void SecondAttack()
    {
        emenies._animations.Open(boxFakeSkill);
        DashTo(Overshoot, ChargeSeconds).Then(MoveBack);
    }
}
