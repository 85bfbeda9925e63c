namespace Flagpoint.Battle;

/// <summary>Slows the mouse as the soldier's sight magnifies, so that the picture moves as far as it does from the hip.</summary>
public sealed class MouseZoom(PointerTrap trap) : BattleComponent
{
    protected override void OnLate() =>
        trap.Gain = Battle?.playerCtr?.character is { Node.IsActive: true, cameraWorld: { } eye } soldier
            ? MathF.Min(HalfHeight(eye.FieldOfView) / HalfHeight(soldier.fieldOfView), 1)
            : 1;

    private static float HalfHeight(float fieldOfView) => MathF.Tan(fieldOfView / 2 * Num.ToRadians);
}
