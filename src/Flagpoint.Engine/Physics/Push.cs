namespace Flagpoint.Engine;

/// <summary>How a force or torque is meant.</summary>
public enum Push
{
    /// <summary>Newtons, for the length of the next step.</summary>
    Force,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>As a force, whatever the mass.</summary>
    Acceleration,

    /// <summary>As an impulse, whatever the mass.</summary>
    VelocityChange,
}
