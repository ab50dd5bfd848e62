/*
 * Maps the action names raised by animation clips to lists of effects, and plays a whole list when
 * ActionStart is called. The lists begin empty and are filled from outside through their getters.
 * Each played effect hides itself by its own clock, so the end of an action needs no work here.
 */
namespace Ashgate.Game.Skills;

/// <summary>A character's action effects, grouped by the names with which its clips call for them.</summary>
public sealed partial class ActionEffectManager : Component
{
    public List<ActionEffect> UltimateEffect { get; } = [];
    public List<ActionEffect> MagicEffect { get; } = [];
    public List<ActionEffect> AttackEffect { get; } = [];
    public List<ActionEffect> Attack2Effect { get; } = [];
    public List<ActionEffect> Attack3Effect { get; } = [];
    public List<ActionEffect> Skill1Effect { get; } = [];
    public List<ActionEffect> Skill2Effect { get; } = [];
    public List<ActionEffect> Skill3Effect { get; } = [];
    public List<ActionEffect> Skill4Effect { get; } = [];
    public List<ActionEffect> Skill5Effect { get; } = [];
    public List<ActionEffect> Magic2Effect { get; } = [];

    /// <summary>
    /// Names match exactly, case included: "attack" or "Skill6" gives null, as does null itself.
    /// The result is the live list, so changing it changes what ActionStart plays.
    /// </summary>
    public List<ActionEffect>? getEffectByName(string? name) => name switch
    {
        "Attack" => AttackEffect,
        "Attack2" => Attack2Effect,
        "Attack3" => Attack3Effect,
        "Skill1" => Skill1Effect,
        "Skill2" => Skill2Effect,
        "Skill3" => Skill3Effect,
        "Skill4" => Skill4Effect,
        "Skill5" => Skill5Effect,
        "Ultimate" => UltimateEffect,
        "Magic" => MagicEffect,
        "Magic2" => Magic2Effect,
        _ => null,
    };

    /// <summary>
    /// An unknown name plays nothing. Replaying restarts an effect's clock: with a lifetime of 2
    /// seconds, one played again after 1.5 hides 3.5 seconds after its first start.
    /// </summary>
    [Callable]
    public void ActionStart(string actionName) => getEffectByName(actionName)?.ForEach(static effect => effect.play());

    /// <summary>A clip may raise it at an action's end; the effects end by themselves.</summary>
    [Callable]
    public void ActionDone(string actionName)
    {
    }
}
