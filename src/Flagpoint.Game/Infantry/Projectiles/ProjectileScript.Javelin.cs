namespace Torvane.Skelmor.Legacy;

public sealed partial class ProjectileScript
{
    private const float EjectionImpulse = 15;
    private const float CoastSeconds = 0.3f;
    private const float IgnitionSeconds = 0.5f;
    private const int ShortestClimbSeconds = 2;
    private const int LongestClimbSeconds = 4;
    private const float ClimbAhead = 100;
    private const float ClimbHeight = 200;

    /// <summary>It is a javelin, which climbs and then dives on its target.</summary>
    public bool isJv;

    [Optional]
    public Node? Target;

    /// <summary>The force of the climb, divided by the length of a step.</summary>
    public float topSpeed = 3000;

    /// <summary>The speed of the dive, divided by the length of a step.</summary>
    public float attackSpeed = 10000;

    private bool canToTop;
    private bool canToTarget;

    /// <summary>The point that it climbs toward.</summary>
    private Vector3 tmpPos;

    private Node Launcher => TrelkaActor.Live() ?? Node;

    private IEnumerator<Wait> FlyJavelin()
    {
        rg.AddForce(Launcher.Forward * EjectionImpulse, Push.Impulse);
        yield return Wait.Seconds(CoastSeconds);

        tmpPos = Launcher.Position + Launcher.Forward * ClimbAhead + Vec.Up * ClimbHeight;
        canToTop = true;
        yield return Wait.Seconds(IgnitionSeconds);

        LightMotor();
        yield return Wait.Seconds(Rng.Int(ShortestClimbSeconds, LongestClimbSeconds));

        (canToTop, canToTarget) = (false, true);
    }

    private void SteerJavelin()
    {
        if (canToTop)
        {
            Node.Face(tmpPos);
            rg.AddForce(Node.Forward * topSpeed * Time.Delta);
        }

        if (!canToTarget) return;
        if (Target.Exists()) Node.Face(Target.Position);
        rg.Velocity = Node.Forward * attackSpeed * Time.Delta;
    }
}
