namespace Flagpoint.Content;

/// <summary>A flagpole, and the strips of its cloth, which are white so that they can take a side's colour.</summary>
public static class FlagModels
{
    public const float PoleHeight = 9;
    public const int Strips = 6;
    public const float StripLength = 0.45f;
    public const string Flutter = "Flutter";

    private const float ClothHeight = 1.7f;
    private const float FlutterSeconds = 1.4f;

    public static Model Pole => field ??= Shape.Levels(
        shape => shape
            .Paint(Paint.Rough(0x9A968C)).Cone((0, -0.3f, 0), (0, 0.22f, 0), 0.55f, 0.42f)
            .Paint(Paint.Metal(0xD4D6D8)).Cone((0, 0, 0), (0, PoleHeight, 0), 0.08f, 0.045f)
            .Fine(top => top.Paint(Paint.Metal(0xD9B44A)).Ball((0, PoleHeight, 0), 0.11f, 8)),
        60, 900);

    public static Model Strip => field ??= Shape.Levels(
        shape => shape
            .Paint(new Paint(Color.Hex(0xF2F2EE), Glow: 0.5f))
            .Box((0, -ClothHeight / 2, StripLength / 2), (0.015f, ClothHeight, StripLength + 0.01f)),
        900);

    public static ClipSet Clips => field ??= new(Enumerable.Range(0, Strips).Aggregate(
        new Clip(Flutter, FlutterSeconds, loops: true),
        (clip, strip) => clip.Turn($"Strip {strip}", time => new Vector3(0, Swing(strip, time), 0))));

    /// <summary>Degrees: a wave that grows as it runs out along the cloth.</summary>
    private static float Swing(int strip, float time) => (8 + 4 * strip) * Num.Sin(360 * time / FlutterSeconds - 70 * strip);
}
