namespace Flagpoint.Ai;

/// <summary>The parameters of the dog's animation.</summary>
public static class DogParams
{
    /// <summary>Switches, of which at most one is on.</summary>
    public static readonly Param Idle2 = "Idle2", Run = "Run", Jump = "Jump", TurnLeft = "TurnLeft", TurnRight = "TurnRight";

    /// <inheritdoc cref="Idle2"/>
    public static readonly Param AckTs = "AckTs", Attack = "Attack";

    /// <summary>The number of a fall; 0 for none.</summary>
    public static readonly Param Die = "Die";

    public static readonly IReadOnlyList<Param> Switches = [Idle2, Run, Jump, TurnLeft, TurnRight, AckTs, Attack];
}
