/*
 * Gives itself a random twist and push on waking, then on start takes a random rotation and
 * schedules both its removal and one sound. The sound comes after a random delay of 0.25 to 0.85
 * seconds, not from a contact. Meanwhile OnStep turns the node directly, on top of whatever the
 * body does.
 */
namespace Torvane.Skelmor.Legacy;

/// <summary>A spent casing, which tumbles out of the weapon and tinkles on the ground.</summary>
public sealed class CasingScript : Component
{
    private const float EarliestSound = 0.25f;
    private const float LatestSound = 0.85f;

    public float minimumXForce, maximumXForce;
    public float minimumYForce, maximumYForce;
    public float minimumZForce, maximumZForce;
    public float minimumRotation, maximumRotation;
    public float despawnTime;
    public Sound[] casingSounds = [];
    public Speaker? audioSource;

    /// <summary>Degrees of tumble a second.</summary>
    public float speed = 2500;

    protected override void OnWake()
    {
        // Without a body there is no throw, but the tumble, the sound and the removal still
        // happen.
        if (Get<Body>() is not { } body) return;

        body.AddLocalTorque(new(Spin(), Spin(), Spin() * Time.Delta));
        body.AddLocalForce(new(
            FxRng.Range(minimumXForce, maximumXForce),
            FxRng.Range(minimumYForce, maximumYForce),
            FxRng.Range(minimumZForce, maximumZForce)));

        float Spin() => FxRng.Range(minimumRotation, maximumRotation);
    }

    protected override void OnStart()
    {
        Node.Destroy(despawnTime);
        Node.Rotation = FxRng.Rotation();
        After(FxRng.Range(EarliestSound, LatestSound), Tinkle);
    }

    protected override void OnStep()
    {
        // In a step of 0.02 s each turn is 2500 * 0.02 = 50 degrees.
        Node.Turn(speed * Time.Delta, 0, 0);
        Node.Turn(0, -speed * Time.Delta, 0);
    }

    private void Tinkle() => audioSource?.Play(casingSounds.GetRandom());
}
