namespace Flagpoint.Content;

/// <summary>The three attack helicopters.</summary>
public static partial class HelicopterModels
{
    /// <summary>
    /// Angular and slab-sided: a stepped canopy, boxy cheeks, engines on its shoulders and a radar over the rotor.
    /// </summary>
    public static HelicopterModel Ah64 => field ??= new(Ah64Hull, Ah64Canopy)
    {
        MainRotor = new(new(0, 3.95f, 0), 7.3f, 4),
        SecondRotor = new(new(-0.4f, 3.5f, -9.1f), 1.4f, 4),
        Eye = new(0, 2.75f, 2.1f),
        Gun = new(0, 0.45f, 4.6f),
        RocketPod = new(2.25f, 1.15f, 1),
        MissileRack = new(1.5f, 1.15f, 1.05f),
        WingTip = new(2.62f, 1.72f, 0.1f),
        Exhaust = new(1.3f, 2.45f, -2.9f),
        FinTip = new(0, 3.95f, -9.3f),
    };

    /// <summary>Long and round: two bubbles, a troop cabin, twin intakes on its back and drooping wings.</summary>
    public static HelicopterModel Mi24 => field ??= new(Mi24Hull, Mi24Canopy)
    {
        MainRotor = new(new(0, 4.25f, 0), 8.6f, 5),
        SecondRotor = new(new(-0.4f, 3.9f, -10.5f), 1.9f, 3),
        Eye = new(0, 2.6f, 3.7f),
        Gun = new(0, 0.62f, 7.1f),
        RocketPod = new(1.6f, 1.15f, 0.5f),
        MissileRack = new(2.5f, 0.98f, 0.4f),
        WingTip = new(3.3f, 1.4f, -0.6f),
        Exhaust = new(1, 3.05f, -0.6f),
        FinTip = new(0, 4.25f, -10.7f),
    };

    /// <summary>Two rotors on one tall mast, a wide shark's nose, and an aeroplane's tail.</summary>
    public static HelicopterModel Ka52 => field ??= new(Ka52Hull, Ka52Canopy)
    {
        MainRotor = new(new(0, 4.95f, 0), 7.2f, 3),
        SecondRotor = new(new(0, 3.65f, 0), 7.2f, 3),
        Eye = new(0, 2.3f, 2.9f),
        Gun = new(0.95f, 0.95f, 3.6f),
        RocketPod = new(1.85f, 1.2f, 0.7f),
        MissileRack = new(2.75f, 1.2f, 0.7f),
        WingTip = new(3.65f, 1.75f, -0.3f),
        Exhaust = new(1.25f, 2.45f, -2.1f),
        FinTip = new(0, 4.05f, -8),
    };
}
