/*
 * Stands scenery that turns, blinks or burns on a site. Fixed parts go in through Site.Put, while
 * moving parts and effects are passed to Site.Add as callbacks that create their nodes when given
 * a SceneDraft. Ground heights and poses are worked out before that, so the callbacks merely use
 * finished positions. Radar and RadioMast combine a base with a part that can also be placed
 * alone.
 */
using Brissel;

namespace Flagpoint.Content;

/// <summary>Scenery with a part that turns or blinks, and so needs a node of its own.</summary>
public static class Fixtures
{
    private static Model Beacon => field ??= new Shape().Paint(Paint.Light(0xFF3424)).Ball(default, 0.7f, 6).ToMesh();

    public static void Radar(Site site, Plot place)
    {
        site.Put(BaseModels.RadarBase, place);
        RadarDish(site, site.Ground(place.Centre) + Vec.Up * 6);
    }

    /// <summary>
    /// The dish's X position doubles as its starting angle in degrees, so dishes at different X
    /// usually start out facing different ways. At 50 degrees a second a turn takes 7.2 seconds.
    /// </summary>
    public static void RadarDish(Site site, Vector3 seat) =>
        site.Add(draft => Spin(draft.Add("Radar dish", seat, new(0, seat.X, 0)), BaseModels.RadarDish, Vec.Up * 50));

    public static void RadioMast(Site site, Plot place)
    {
        site.Put(BaseModels.RadioMast, place);
        MastLight(site, site.Ground(place.Centre) + Vec.Up * 36);
    }

    /// <summary>A steady red lamp, which flares up once a second.</summary>
    public static void MastLight(Site site, Vector3 position) => site.Add(draft =>
    {
        var lamp = draft.Add("Mast light", position);
        // The flash is the same ball at 2.5 times the size, so it encloses the steady lamp
        // whenever the semaphore component shows it.
        var flash = lamp.AddChild("Flash").Hidden();
        flash.LocalScale = new(2.5f);
        foreach (var ball in new[] { lamp, flash }) ball.Add(new ModelView(Beacon) { CastsShadow = false });
        lamp.Add(new StaticSemaphoreCtr { Blink1 = flash });
    });

    public static void Fire(Site site, Vector3 position) =>
        site.Add(draft => draft.Add("Fire", position).AddEffect(Effects.EngineFire));

    /// <summary>Flames, and a column of smoke that shows from every spawn point where the fight is.</summary>
    public static void Blaze(Site site, Vector2 point)
    {
        var hearth = site.Ground(point);
        site.Put(ClutterModels.Embers, new Pose(hearth, Quaternion.Identity));
        site.Add(draft => draft.Add("Blaze", hearth + Vec.Up * 0.4f).AddEffect(Effects.Blaze));
    }

    public static void Soot(Site site, Vector2 point, float size)
    {
        // Raised 4 cm so that it doesn't flicker against the ground, and turned to the slope's
        // normal.
        var lying = new Pose(site.Ground(point) + Vec.Up * 0.04f, Rot.Look(site.Relief.NormalAt(point, 1)), new(size));
        site.Add(draft => draft.Add("Soot").AddEffect(Effects.OldScorch).Node.LocalPose = lying);
    }

    public static void Windmill(Site site, Plot place)
    {
        site.Put(LandmarkModels.Windmill, place);
        // The hub is 13.6 m up and 4.7 m forward in the mill's own axes, so the offset must be
        // turned by the mill's yaw.
        var hub = site.Ground(place.Centre) + Rot.Yaw(place.Yaw) * new Vector3(0, 13.6f, 4.7f);
        site.Add(draft =>
            Spin(draft.Add("Windmill sails", hub, new(0, place.Yaw, 25)), LandmarkModels.WindmillSails, Vec.Forward * 24));
    }

    private static void Spin(Node node, Model model, Vector3 degreesASecond)
    {
        node.Add(new ModelView(model));
        node.Add(new Spinning { angularSpeed = degreesASecond });
    }
}
