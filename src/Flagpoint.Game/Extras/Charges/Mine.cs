namespace Flagpoint.Extras;

/// <summary>Describes a mine. The ones that go off on the maps are <see cref="AT_M"/>.</summary>
public sealed class Mine : Component
{
    public float explosionForce = 5000;
}
