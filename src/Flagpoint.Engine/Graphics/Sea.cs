namespace Flagpoint.Engine;

/// <summary>Water out to the horizon at its node's height. It pales and foams where the landscape rises to meet it.</summary>
public sealed class Sea : Component
{
    public Color Deep { get; init; } = Color.Hex(0x17507A);

    public Color Shallow { get; init; } = Color.Hex(0x3FA9A6);
}
