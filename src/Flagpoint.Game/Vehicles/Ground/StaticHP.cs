namespace Flagpoint.Vehicles;

/// <summary>The hit points of a tree or a crate.</summary>
public sealed class StaticHP : Component
{
    /// <summary>Radians a second. The push alone is a few newtons, and would leave a tree balanced on its stump.</summary>
    private const float Topple = 0.7f;

    /// <summary>And so much more for each metre a second of the vehicle that rams it, so that it falls ahead of that.</summary>
    private const float RamTopple = 0.25f;

    /// <summary>The share of its speed that a vehicle keeps as it fells a tree.</summary>
    private const float SpeedKept = 0.7f;

    public StaticObjType sType;
    public int HP = 10000;

    /// <summary>What it drops.</summary>
    [Optional]
    public Template? LuckyObj;

    private long felledInTick = -1;

    /// <param name="Own">The attacker.</param>
    public void AddDamage(int d, Node? Own)
    {
        if (Node.IsDead()) return;
        HP -= d;
        if (HP > 0) return;

        HP = 0;
        Node.Name += Names.SceneryDeadMark;
        LuckyObj?.Spawn(Node.Position, Node.Rotation);
        if (sType == StaticObjType.Dtree) Fall(Own.Exists() ? Node.Position - Own.Position : -Node.Forward);
    }

    protected override void OnContact(Contact contact)
    {
        if (felledInTick != Time.Ticks || contact.Other.Body is not { IsSwept: false } rammer) return;
        rammer.Velocity *= SpeedKept;
        Tip(Get<Body>()!, rammer.Velocity, Topple + rammer.Speed * RamTopple);
    }

    private void Fall(Vector3 push)
    {
        felledInTick = Time.Ticks;
        var body = Node.Add(new Body { Mass = 800, Drag = 0.1f, AngularDrag = 0.1f });
        body.AddForce(push);
        Tip(body, push, Topple);
        Get<Speaker>()?.Play();
    }

    /// <summary>Sets it turning about its foot.</summary>
    private void Tip(Body body, Vector3 toward, float rate)
    {
        body.AngularVelocity = Vector3.Cross(Vec.Up, toward).Unit() * rate;
        body.Velocity = Vector3.Cross(body.AngularVelocity, body.WorldCentreOfMass - Node.Position);
    }
}
