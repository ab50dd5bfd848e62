namespace Ashgate.Game.Data.Dates;

/// <summary>A countdown label that the screen which owns it starts.</summary>
public sealed partial class CountDowner : CountDownLabel
{
}
