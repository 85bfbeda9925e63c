using static Flagpoint.Content.ArmsStates;
using static Flagpoint.Content.WeaponPart;

namespace Flagpoint.Content;

/// <summary>Shots, and the working of the action between them.</summary>
internal static class FiringDrills
{
    /// <summary>The weapon jumps back and up, and the view with it; both settle where they were.</summary>
    public static Drill Shot(WeaponModel gun)
    {
        const float Peak = 0.045f;
        var (kick, seconds) = (gun.Kick, 0.16f + 0.09f * gun.Kick);
        return new Drill(gun, Fire, seconds)
            .Weapon(
                0, (Peak, (kick, 2 * kick, -20 * kick), (-1.7f * kick, 0.25f * kick, -0.9f * kick)),
                (seconds * 0.65f, (0, -kick / 2, 2), (0.2f * kick, 0, 0.2f)), seconds)
            .Rig(ArmsRig.ViewNode, 0, (Peak, default, (-0.7f * kick, 0, 0.3f * kick)), seconds);
    }

    /// <param name="travel">Millimetres that the bolt or slide runs back.</param>
    /// <param name="locksBack">It stays open after the last round.</param>
    public static Drill[] SelfLoading(WeaponModel gun, float travel, bool locksBack = false) =>
    [
        Shot(gun).Part(Bolt, 0, (0.025f, (0, 0, -travel)), 0.08f).Eject(0.02f),
        new Drill(gun, Spent, 0.1f).Part(Bolt, new PoseKey(0, (0, 0, locksBack ? -travel : 0))),
    ];

    /// <summary>For a weapon whose round shows: it is gone from the shot until the reload.</summary>
    public static Drill[] Launch(WeaponModel gun)
    {
        return [Shot(gun).OnWeapon(Vanish), new Drill(gun, Spent, 0.1f).OnWeapon(Vanish)];

        static void Vanish(Clip clip) => clip.Scale(WeaponPart.Magazine, (0, new Vector3(0.001f)));
    }

    public static Drill Pump(WeaponModel gun, float travel) => new Drill(gun, BoltAction, 0.7f)
        .Weapon(0, 0.14f, (0.32f, (-4, 4, -14), (-4, 0, 7)), (0.48f, (0, 0, 8), (0.8f, 0, 1)), 0.7f)
        .Part(Bolt, 0, 0.17f, (0.32f, (0, 0, -travel)), (0.35f, (0, 0, -travel)), 0.48f)
        .Left((0, gun.LeftHand, Bolt), (0.7f, gun.LeftHand, Bolt))
        .Heard((0.2f, Foley.Slide), (0.31f, Foley.Latch), (0.47f, Foley.Slam))
        .Tell(0.31f, arms => arms.OnEjectCasing())
        .Tell(0.6f, arms => arms.OnAnimationEndedBolt());

    public static Drill TurnBolt(WeaponModel gun, Xyz knob)
    {
        Xyz lifted = (0, 0, 62), back = (0, 0, -88);
        var onKnob = Holds.Knob(knob);
        return new Drill(gun, BoltAction, 1.25f)
            .Weapon(
                0, 0.15f, (0.4f, (-14, 16, 50), (-3, -6, 14)), (0.6f, (-14, 18, 38), (-5, -6, 17)),
                (0.85f, (-12, 12, 55), (-1, -5, 11)), 1.25f)
            .Part(
                Bolt, 0, 0.34f, (0.44f, default, lifted), (0.6f, back, lifted), (0.64f, back, lifted),
                (0.8f, default, lifted), 0.9f)
            .Right((0.14f, gun.RightHand), (0.34f, onKnob, Bolt), (0.9f, onKnob, Bolt), (1.12f, gun.RightHand))
            .Heard((0.42f, Foley.Latch), (0.48f, Foley.Slide), (0.66f, Foley.Slide), (0.79f, Foley.Slam), (0.89f, Foley.Latch))
            .Tell(0.58f, arms => arms.OnEjectCasing())
            .Tell(1.12f, arms => arms.OnAnimationEndedBolt());
    }
}
