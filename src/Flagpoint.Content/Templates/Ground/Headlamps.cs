namespace Flagpoint.Content;

/// <summary>A ground vehicle's lights, which burn at night until it is wrecked.</summary>
internal sealed class Headlamps(Node lamps) : Component
{
    private static Color Light => Color.Hex(0xFFF2D8);

    /// <param name="forPlayer">Only his light the road, as few lamps can shine at once and the streets need them.</param>
    public static void Fit(Node root, Box bulk, bool forPlayer)
    {
        var lamps = root.AddChild("Headlamps", new(0, Num.Lerp(bulk.Min.Y, bulk.Max.Y, 0.7f), bulk.Max.Z + 0.1f)).Hidden();
        foreach (var place in (Vec.Right * bulk.Max.X * 0.65f).OnBothSides())
        {
            lamps.AddChild("Glare", place).Add(new Lamp { Color = Light, Intensity = 0, Halo = 1.2f });
        }

        if (forPlayer) lamps.AddChild("Beam", Vec.Up).Add(new Lamp { Color = Light, Intensity = 4, Range = 55, BeamAngle = 80 });
        root.Add(new Headlamps(lamps));
    }

    protected override void OnFrame() => lamps.Show(Scene.Atmosphere.Sky.IsNight && !Node.IsDead());
}
