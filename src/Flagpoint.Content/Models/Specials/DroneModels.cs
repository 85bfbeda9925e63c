/*
 * Shapes two drones and the launch lorry, with +z as the front. Each model is built on its first
 * read and kept, and its recipe draws one level of detail at a time. SensorBall and Rail feed the
 * recipes that draw them, but the two hub points must be kept in step with the hulls by hand. In a
 * recipe a Paint call colours the parts that follow it, so the order of calls matters.
 */
using static Flagpoint.Content.JetParts;

namespace Flagpoint.Content;

/// <summary>The unmanned aircraft, and the lorry that launches the smaller one.</summary>
public static class DroneModels
{
    private const int Grey = 0xAEB4B9, Pale = 0xCDD1CC, Black = 0x1B1D20;
    /// <summary>
    /// Sets both the tyre's size and the height of the axles, so the wheels touch the ground at y =
    /// 0.
    /// </summary>
    private const float WheelRadius = 0.55f;

    /// <summary>The ball under the MQ-9's chin.</summary>
    public static Vector3 SensorBall => new(0, -0.68f, 4);

    /// <summary>
    /// On the axis of the tail spinner, which is drawn at y = 0.1 from z = -5.85 to -5.2.
    /// </summary>
    public static Vector3 Mq9Hub => new(0, 0.1f, -5.35f);

    /// <summary>
    /// Just behind the tube, whose tail ends at z = -1.05.
    /// </summary>
    public static Vector3 LancetHub => new(0, 0, -1.08f);

    /// <summary>Where a munition lies on the lorry's rail, and the rail's angles.</summary>
    public static (Vector3 Position, Vector3 Angles) Rail => (new(0, 3.2f, -1.3f), new(-24, 0, 0));

    public static RotorModel Propeller { get; } = new(default, radius: 1.3f, blades: 3);

    /// <summary>A bulging head, long thin wings, and a Y for a tail.</summary>
    public static JetModel Mq9 => field ??= new(Hull(s => s
        .Camouflaged(Grey, 0xA5ACB2, Pale, body => body
            .Loft(
                Section.Oval(-5.2f, 0.45f, 0.45f, 0.1f), Section.Oval(-3.6f, 0.9f, 0.9f, 0.05f, 0.2f),
                Section.Oval(-1, 1.05f, 0.95f, 0, 0.3f),
                Section.Oval(1.6f, 1.05f, 0.92f, 0, 0.3f), Section.Oval(2.7f, 1.1f, 1.2f, 0.14f, 0.2f),
                Section.Oval(3.8f, 1.12f, 1.35f, 0.22f),
                Section.Oval(4.8f, 0.88f, 1, 0.1f), Section.Oval(5.4f, 0.45f, 0.48f, -0.05f), Section.Oval(5.6f, 0, 0, -0.1f))
            .Loft(Section.Oval(-4.8f, 0.2f, 0.2f, 0.3f), Section.Oval(-3.4f, 0.55f, 0.6f, 0.55f),
                Section.Oval(-2.3f, 0.5f, 0.42f, 0.66f))
            .Wing(new((0, -0.2f, -3.7f), 1.2f, 0.1f), new((0, -1.15f, -4.2f), 0.7f, 0.05f))
            .Mirror(side => side
                .Wing(new((0.3f, 0.15f, 0.6f), 1.65f, 0.24f), new((5, 0.27f, 0.42f), 1.2f, 0.16f),
                    new((10, 0.42f, 0.2f), 0.7f, 0.07f))
                .Wing(new((0.25f, 0.15f, -3.4f), 1.35f, 0.13f), new((3, 2.05f, -4.05f), 0.7f, 0.05f))))
        .Mouth((0, 0.68f, -2.3f), 0.4f, 0.3f)
        .Paint(Black).Lathe([(-5.85f, 0), (-5.55f, 0.17f), (-5.2f, 0.22f)], 8, y: 0.1f)
        .Fine(f => f.Rod((0, -0.1f, 5.5f), (0, -0.1f, 6.05f), 0.015f, 4)
            .Side(0.04f, [(1.1f, 0.4f), (0.8f, 0.95f), (0.6f, 0.95f), (0.6f, 0.4f)]))
        .Paint(0x80868B).Ball(SensorBall, 0.31f).Paint(Paint.Glass(0x16303A))
        .Ball(SensorBall + new Vector3(0, -0.07f, 0.19f), 0.16f, 8)
        .Mirror(side => side.Paint(Grey)
            .Store(new(1.7f, -0.35f, -0.1f), store => store.Scaled(0.85f, MunitionModels.BombShape))
            .Row(2, (0.9f, 0.02f, 0), row =>
                row.Store(new(2.8f, -0.3f, 0), store => store.Scaled(0.7f, MunitionModels.GroundMissileShape)))
            .Insignia(Side.US, (6.8f, 0.4f, -0.1f), 0.36f))))
    {
        // Fixed numbers that must follow any change to the hull above: WingTip matches the last
        // wing section at x = 10 and y = 0.42, and OuterPylon shares its x of 2.8 with the missile
        // store. Eye is ahead of the probe, which ends at z = 6.05.
        Height = 1.8f, Eye = new(0, 0, 6.2f), WingTip = new(10, 0.42f, -0.1f), FinTop = new(0, 1, -3.4f),
        NoseLeg = new(0, -0.4f, 3), MainLeg = new(1.1f, -0.05f, -0.55f), OuterPylon = new(2.8f, -0.5f, 0.5f),
    };

    /// <summary>A tube with two crosses of wings, and a camera for a nose.</summary>
    public static Model Lancet => field ??= Shape.Levels(
        s => s.Paint(Pale).Lathe([(-1.05f, 0.05f), (-0.8f, 0.11f), (0.85f, 0.11f), (0.98f, 0.095f)], 10)
            .With(Cross(z: 0.5f, reach: 0.85f)).With(Cross(z: -0.52f, reach: 0.7f))
            .Paint(Livery.Ru.Marking).Rod((0, 0, 0.62f), (0, 0, 0.7f), 0.113f, 10)
            .Paint(Paint.Glass(Black)).Ball((0, 0, 0.98f), 0.092f, 8),
        40, 600);

    public static Model Station => field ??= HullFittings.Levels(s => s.With(Lorry).With(Catapult));

    /// <summary>
    /// The turn of 45 degrees makes an X of the four wings. Their roots start 0.08 m from the axis,
    /// inside the tube's radius of 0.11 m, so no gap shows.
    /// </summary>
    private static Action<Shape> Cross(float z, float reach) => shape => shape.At((0, 0, z), (0, 0, 45), s => s
        .Around(4, (0, 0, 1), wing => wing.Wing(new((0.08f, 0, 0), 0.26f, 0.03f), new((reach, 0, 0), 0.24f, 0.02f))));

    private static void Lorry(Shape shape)
    {
        var livery = Livery.Ru;
        // Takes the tyre's mesh for the level being drawn, so the tyre needs at least as many
        // levels as the lorry.
        var tyre = HullFittings.Tyre(livery, WheelRadius, 0.42f).Levels[shape.Detail].Mesh;
        shape.Paint(Livery.Rubber).Box((0, 0.85f, 0), (1.1f, 0.4f, 6.8f))
            .Paint(livery.Armour).Side(2.35f, [(1.6f, 1.15f), (3.55f, 1.15f), (3.6f, 1.9f), (3.35f, 2.75f), (1.6f, 2.75f)], 0.08f)
            .Box((0, 1.3f, -1.05f), (2.45f, 0.22f, 5))
            .Paint(livery.Light).Box((0, 1.98f, 0.75f), (2.3f, 1.15f, 1.3f), 0.08f)
            .Paint(Livery.Steel).Box((0, 0.98f, 3.6f), (2.35f, 0.26f, 0.22f))
            .Fine(s => s.Row(4, (0, 0.11f, 0), slat => slat.Box((0, 1.35f, 3.58f), (1.1f, 0.05f, 0.06f))))
            .Lights((0.88f, 1.42f, 3.62f), (1.05f, 1.3f, -3.56f)).Aerial((1, 2.55f, 0.3f), 2.4f)
            .Mirror(side =>
            {
                // One axle in front and two behind; Mirror doubles the three wheels to six.
                foreach (var z in new[] { 2.5f, -1.1f, -2.4f }) side.At((1, WheelRadius, z), wheel => wheel.Add(tyre));
                // The windscreen's tilt follows the cab's outline, which goes back 0.25 m as it
                // rises 0.85 m: an angle of 16.4 degrees.
                side.Paint(Livery.Glass)
                    .At((0.54f, 2.32f, 3.48f), (-16.4f, 0, 0), pane => pane.Box(default, (0.96f, 0.6f, 0.03f)))
                    .Box((1.17f, 2.3f, 2.7f), (0.04f, 0.52f, 0.9f))
                    .Paint(livery.Marking).Box((1.18f, 1.62f, 2.6f), (0.03f, 0.3f, 0.8f))
                    .Fine(s => s.Paint(livery.Dark)
                        .Row(2, (0, 0.4f, 0), crate => crate.Box((0.85f, 1.61f, -1.9f), (0.55f, 0.37f, 2.4f), 0.04f))
                        .Paint(Livery.Steel).Rod((1.1f, 1.2f, -3.3f), (1.55f, 0.05f, -3.3f), 0.06f, 6)
                        .Box((1.55f, 0.03f, -3.3f), (0.35f, 0.06f, 0.35f)), 1);
            })
            .Fine(mast => mast.Paint(Livery.Steel).Rod((-1.25f, 1.3f, 0.3f), (-1.25f, 4.6f, 0.3f), 0.05f, 6)
                .Paint(Pale).Box((-1.25f, 4.6f, 0.38f), (0.55f, 0.55f, 0.08f), 0.02f), 1);
    }

    /// <summary>
    /// The beam is placed in the rail's own axes and follows Rail, but the struts are in the
    /// lorry's axes: they rise from the bed at 1.4 m to meet the beam at its present tilt, so
    /// moving Rail means moving their upper ends. The beam's top lies 0.15 m under the munition's
    /// position, which leaves room for the Lancet's radius of 0.11 m.
    /// </summary>
    private static void Catapult(Shape shape) => shape
        .At(Rail.Position, Rail.Angles, rail => rail
            .Paint(Paint.Metal(0x8B9094)).Box((0, -0.24f, 0.5f), (0.16f, 0.18f, 5))
            .Paint(Livery.Neutral.Marking).Box((0, -0.24f, 3), (0.2f, 0.22f, 0.18f)).Box((0, -0.14f, -0.1f), (0.2f, 0.08f, 0.6f)))
        .Paint(Livery.Steel).Mirror(side => side
            .Rod((0.45f, 1.4f, -3.2f), (0.05f, 2.2f, -2.9f), 0.05f, 6)
            .Rod((0.45f, 1.4f, -0.5f), (0.05f, 3.45f, -0.1f), 0.05f, 6));
}
