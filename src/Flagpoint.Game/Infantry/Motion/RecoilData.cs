namespace Torvane.Skelmor;

/// <summary>Recoil from the hip and aimed. The curves' time is the number of shots in the burst.</summary>
public sealed record RecoilData(
    ACurves? standingState, ACurves? aimingState, float standingStateMultiplier = 1, float aimingStateMultiplier = 1);
