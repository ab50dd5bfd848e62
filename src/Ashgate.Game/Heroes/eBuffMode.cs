namespace Ashgate.Game.Heroes;

/// <summary>What a buff raises. The numbers go over the wire; only defence has an effect.</summary>
public enum eBuffMode
{
    eHP,
    eDef,
    eMove,
    eAtk,
}
