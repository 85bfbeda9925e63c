namespace Flagpoint.Engine;

/// <summary>What a collider is made of, for the look and sound of an impact.</summary>
public enum Surface
{
    Stone,
    Earth,
    Wood,
    Metal,
    Flesh,
    Water,
}
