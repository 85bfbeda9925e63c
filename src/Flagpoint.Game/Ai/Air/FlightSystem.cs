namespace Flagpoint.Ai;

/// <summary>The flight of an AI jet: it banks and turns toward wherever its pilot wants to go.</summary>
public sealed partial class FlightSystem : ScriptedFlight
{
    private const float PullUpTimerStep = 0.016f;
    private const float PitchLead = 3, BankLead = 6;

    /// <summary>Where the pilot wants to go.</summary>
    public Vector3 PositionTarget;

    /// <summary>The smoothed goal.</summary>
    private Vector3 positionTarget;

    protected override void OnStart()
    {
        positionTarget = Node.Position;
        if (StartRun == TakeOff.Catapult) CatapultRun();
        else SliderRun();
    }

    protected override void OnStep()
    {
        if (!isFlyUp)
        {
            RunwayStep();
            CatapultStep();
            return;
        }

        PullUpWhenLow(PullUpTimerStep);
        positionTarget = Vec.Lerp(positionTarget, PositionTarget, Time.Delta * DampingTarget);
        TurnToward(positionTarget, PitchLead, BankLead);
        Cruise();
    }
}
