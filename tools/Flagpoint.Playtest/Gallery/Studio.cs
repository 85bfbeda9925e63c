/*
 * Photographs one exhibit at a time and adds the pictures to a contact sheet. Shoot picks the way
 * by the exhibit's type: icons go on a canvas, effects are played twice, and everything else
 * becomes a list of model views with poses. One app serves them all, and each picture or series
 * opens a new scene in it, which replaces the last. Frame then places the camera, using the screen
 * size that Shoot took from the sheet.
 */
using SkiaSharp;

namespace Flagpoint.Playtest;

/// <summary>An empty field under the sun, where one thing at a time is photographed.</summary>
internal sealed class Studio(Photographer photographer)
{
    private const float FieldOfView = 30;

    /// <summary>Pitch and yaw of the camera: front quarter, side, rear quarter, above.</summary>
    private static readonly Vector2[] Angles = [new(16, 220), new(2, 270), new(20, 35), new(89, 270)];

    /// <summary>
    /// In rising order, since Play only runs the clock forward. There are as many moments as camera
    /// angles, so on a sheet of four columns each model or effect fills one row.
    /// </summary>
    private static readonly float[] EffectSeconds = [0.03f, 0.2f, 0.7f, 3.6f];

    private static readonly Mesh Floor = new Shape().Paint(Paint.Rough(0x8C9478)).Box((0, -0.5f, 0), (6000, 1, 6000));

    private readonly App app = new();

    public void Shoot(Exhibit exhibit, ContactSheet sheet)
    {
        app.ScreenSize = sheet.Cell;
        switch (exhibit.Thing)
        {
            case Icon icon: sheet.Add(ShootIcon(icon), exhibit.Name); break;
            case ParticleStyle[] styles: ShootEffect(styles, exhibit.Name, sheet); break;
            case Mesh mesh: ShootModels([(new(mesh), Pose.Identity)], exhibit.Name, sheet); break;
            case Model model: ShootModels([(new(model), Pose.Identity)], exhibit.Name, sheet); break;
            case Prop prop: ShootModels([(new(prop.Model), Pose.Identity)], exhibit.Name, sheet); break;
            case Template template: ShootModels(LooksOf(template), exhibit.Name, sheet); break;
        }
    }

    /// <summary>Its models without its rules, which would need a battle around them.</summary>
    private static List<(ModelView View, Pose Pose)> LooksOf(Template template) =>
    [
        .. from view in template.Build().AllBelow<ModelView>()
           where view is { Enabled: true, Model: not null }
           select (new ModelView(view.Model) { Tint = view.Tint, Blending = view.Blending }, view.Node.Pose),
    ];

    private void ShootModels(List<(ModelView View, Pose Pose)> parts, string name, ContactSheet sheet)
    {
        if (parts.Count == 0) return;
        // Each part's box is moved by its pose before it is joined to the others, so the whole is
        // measured as assembled.
        var bounds = parts.Aggregate(Box.Empty, (box, part) => box.Including(part.View.Model!.Finest.Bounds.At(part.Pose)));
        var triangles = parts.Sum(part => part.View.Model!.Finest.TriangleCount);

        // Enlarged to the size of a house, where the shadows are at their best.
        var scale = 6 / MathF.Max(bounds.Radius, 1e-3f);
        var camera = Open(root =>
        {
            // Centres the exhibit over the origin and stands its lowest point on zero: at scale 3,
            // a lowest point of 0.5 is shifted by -1.5, and 0.5 * 3 - 1.5 = 0.
            root.LocalPose = new(-(bounds.Centre with { Y = bounds.Min.Y }) * scale, Quaternion.Identity, new(scale));
            foreach (var (view, pose) in parts)
            {
                // The finest model is shown at any distance, so the picture agrees with the
                // triangles and bounds measured above.
                view.Model = view.Model!.Finest;
                root.AddChild(new Node { LocalPose = pose }).Add(view);
            }
        });

        // Taken before enlargement, so the caption gives the exhibit's own measurements.
        var size = bounds.Size;
        var caption = $"{name}: {triangles} triangles, {size.X:0.##} x {size.Y:0.##} x {size.Z:0.##} m";
        foreach (var (i, angle) in Angles.Index())
        {
            Frame(camera, Box.Around(Vec.Up * size.Y * scale / 2, size * scale), angle);
            sheet.Add(photographer.Take(app), i == 0 ? caption : "");
        }
    }

    private void ShootEffect(ParticleStyle[] styles, string name, ContactSheet sheet)
    {
        // A first showing finds out how much room it takes.
        var bounds = Box.Around(default, new(0.2f));
        // Only the moments that will be photographed are measured. The second showing keeps this
        // one box, so the pictures share a scale and the growth of the effect can be seen.
        Play(styles, () => bounds = bounds.Including(ParticleBounds()));
        Play(styles, () =>
        {
            Frame(app.Scene.MainCamera!, bounds, new(8, 250));
            sheet.Add(photographer.Take(app), $"{name} at {app.Time.Now:0.00} s");
        });
    }

    private void Play(ParticleStyle[] styles, Action look)
    {
        var emitter = new Emitter(styles);
        Open(root => root.AddChild("Effect", Vec.Up * 0.3f).Add(emitter));
        // A style that emits by distance would show nothing from a resting emitter, so the emitter
        // then travels at 20 metres a second, about 4 metres by the second moment.
        var speed = styles.Any(style => style.PerMetre > 0) ? 20 : 0;
        foreach (var seconds in EffectSeconds)
        {
            // Counts on the clock starting again with each opened scene; otherwise the second
            // showing would not advance.
            for (; app.Time.Now < seconds; app.Tick()) emitter.Node.Shift(Vec.Forward * speed * Clock.TickSeconds);
            look();
        }
    }

    private Box ParticleBounds()
    {
        var bounds = Box.Empty;
        foreach (var particle in app.Scene.Particles.All)
        {
            var age = app.Time.Now - particle.BornAt;
            // Leaves out particles not yet born, those past their life, and those pulled down
            // harder than 9, which therefore do not widen the view.
            if (age < 0 || age > particle.Life || particle.Style.Pull.Y < -9) continue;
            var centre = (particle.Carrier?.Node.Position ?? default) + particle.After(age).Position;
            // The centre is lifted to the ground at least, so that what sinks below the floor does
            // not enlarge the box downward.
            bounds = bounds.Including(Box.Around(centre with { Y = MathF.Max(centre.Y, 0) }, new(particle.Size)));
        }

        return bounds;
    }

    private SKBitmap ShootIcon(Icon icon)
    {
        app.Open(new ScenePlan("Icon", draft =>
        {
            var canvas = draft.Add("Canvas");
            canvas.Add(new Canvas());
            canvas.AddChild("Ground").Add(new Image(Icon.Solid) { Color = Color.Hex(0x39434F) });
            canvas.AddChild(new Node("Icon") { LocalScale = new(0.7f) }).Add(new Image(icon));
        }));
        app.Tick();
        return photographer.Take(app);
    }

    /// <summary>
    /// Fill receives the empty root of the exhibit. The camera comes back without a position, so
    /// Frame must place it before a picture is taken.
    /// </summary>
    private Camera Open(Action<Node> fill)
    {
        var camera = new Camera { FieldOfView = FieldOfView, Near = 0.1f };
        app.Open(new ScenePlan("Studio", draft =>
        {
            draft.Add("Sun", angles: new(42, 245, 0)).Add<Sunlight>();
            // Slightly below zero, so that the floor does not coincide with the underside of a
            // model standing there.
            draft.Add("Floor", Vec.Down * 0.02f).Add(new ModelView(Floor) { CastsShadow = false });
            draft.Add("Camera").Add(camera);
            fill(draft.Add("Exhibit"));
        }));
        return camera;
    }

    /// <summary>Backs away until every corner of the box is in view.</summary>
    private void Frame(Camera camera, Box box, Vector2 angle)
    {
        var rotation = Rot.Euler(angle.X, angle.Y, 0);
        // How far the view reaches sideways and upward per metre of depth, less 5 percent for a
        // margin. A 420 x 250 cell gives about 0.43 and 0.25.
        var slope = new Vector2(app.ScreenSize.X / app.ScreenSize.Y, 1) * MathF.Tan(FieldOfView / 2 * Num.ToRadians) * 0.95f;
        // The three bits of the index choose the corner: 5 is 101, so X and Z are 1 and Y is 0.
        // Seen from the camera, a corner 1 up and 1 nearer than the centre needs 1 / 0.25 + 1 = 5
        // metres; the largest need wins.
        var distance = Enumerable.Range(0, 8)
            .Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * box.Size - box.Size / 2)
            .Select(corner => rotation.Inverse() * corner)
            .Max(corner => MathF.Max(MathF.Abs(corner.X) / slope.X, MathF.Abs(corner.Y) / slope.Y) - corner.Z);
        camera.Node.Place(box.Centre - rotation * Vec.Forward * distance, rotation);
    }
}
