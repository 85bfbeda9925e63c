/*
 * Makes the drills that every weapon gets, named with the constants that ArmsGraphs uses for its
 * states and clips. For gathers them for one weapon, and each drill later yields its clips from
 * the tracks, holds and events given here. The Tell calls report to the character that an action
 * has ended or a round has gone in, so their times matter to the game as well as to the eye.
 */
using static Flagpoint.Content.ArmsStates;
using static Flagpoint.Content.HandKey;

namespace Flagpoint.Content;

/// <summary>What is done in the same way with every weapon.</summary>
internal static class CommonDrills
{
    /// <summary>
    /// Holster ends in this pose and Unholster starts from it, so the two join without a jump.
    /// LowerToThrow rests in it as well.
    /// </summary>
    private static readonly Xyz Away = (40, -330, -90), AwayAngles = (38, -22, 25);

    /// <summary>
    /// Holstering moves the stance node, not the action node that Weapon moves, so its track does
    /// not compete with those of the other actions.
    /// </summary>
    public static IEnumerable<Drill> For(WeaponModel gun) =>
    [
        new Drill(gun, Holster, 0.3f).Rig(ArmsRig.StanceNode, 0, (0.1f, (5, -30, -10), (8, -4, 5)), (0.3f, Away, AwayAngles))
            .Heard((0, Foley.Cloth)).Tell(0.3f, arms => arms.OnAnimationEndedHolster()),
        new Drill(gun, Unholster, 0.5f).Rig(ArmsRig.StanceNode, (0, Away, AwayAngles), (0.3f, (0, 5, 0), (-2, 0, -3)), 0.5f)
            .Heard((0, Foley.Cloth), (0.26f, Foley.Grab)).Tell(0.35f, arms => arms.OnAnimationEndedHolster()),
        new Drill(gun, FireEmpty, 0.2f).Weapon(0, (0.05f, (0, -1, 2), (0.5f, 0, 0.6f)), 0.2f).Heard((0, Foley.Hammer)),
        new Drill(gun, BoltAction, 0.1f).Tell(0.1f, arms => arms.OnAnimationEndedBolt()),
        Inspection(gun),
        .. Throw(gun),
        .. Slash(gun),
        .. StandInReloads(gun),
    ];

    private static Drill Inspection(WeaponModel gun)
    {
        // A missile's tube lies on the shoulder, and can only be turned a little.
        var freedom = gun.AimsByPanel ? 0.4f : 1;
        // Shows one side from 0.55 to 1.4 and the other from 2 to 2.65, drifting slightly within
        // each. No hand keys are needed, since the hands' targets hang below the node that moves.
        return new Drill(gun, Inspect, 3.2f)
            .Weapon(
                0, Look(0.55f, (-45, 55, 90), (-14, -52, -14)), Look(1.4f, (-50, 60, 90), (-17, -58, -20)),
                Look(2, (-130, 25, 100), (-20, 22, 38)), Look(2.65f, (-136, 28, 100), (-23, 27, 44)), 3.2f)
            .Tell(3, arms => arms.OnAnimationEndedInspect());

        // Scales shift and angles alike: at a freedom of 0.4, the first shift of (-45, 55, 90)
        // becomes (-18, 22, 36).
        PoseKey Look(float time, Xyz shift, Xyz angles) => new(time, shift.Vector * freedom, angles.Vector * freedom);
    }

    /// <summary>The rules hide the weapon from the release to the end, so it stays out of sight for that long.</summary>
    private static Drill[] Throw(WeaponModel gun)
    {
        // Release times both the hiding of the grenade in the hand and the call to OnGrenade, so
        // the prop goes as the character is told to throw.
        const float Seconds = 1.25f, Release = 0.62f;
        // The left hand's target hangs below the node that this drill moves. Passing it as
        // Alongside lets holds seen from the eye cancel that movement; without it, the throwing
        // hand would be dragged down with the weapon.
        var lower = new Drill(gun, LowerToThrow, Seconds).Weapon(0, (0.3f, Away, AwayAngles), (0.9f, Away, AwayAngles), Seconds);
        var shown = new Hold((-95, -75, 470), (0.45f, 0.7f, 0.6f), (-0.7f, -0.3f, 0.7f), Grasp.Cradle);
        var wound = new Hold((-270, 30, 310), (0, 1, -0.1f), (-0.5f, 0, -1), Grasp.Cradle);
        var loosed = new Hold((-80, 10, 690), (0.25f, 0.5f, 1), (-0.3f, 1, -0.4f), Grasp.Open);
        // Comes to (-145, -375, 410), well below the view, which is where the hand is when the
        // grenade is first shown.
        var pouch = shown.Shifted((-50, -300, -60));
        return
        [
            lower,
            new Drill(gun, GrenadeThrow, Seconds) { Alongside = lower }
                .Rig(Hand.Left.UpperArm, 0)
                .Left(
                    (0, gun.LeftHand), (0.12f, pouch, Eye), (0.28f, shown, Eye), (0.35f, shown, Eye), (0.5f, wound, Eye),
                    (0.66f, loosed, Eye), (0.88f, loosed.Shifted((40, -420, -130)), Eye), (1.1f, gun.LeftHand))
                .OnArms(clip => clip.Showing(ArmsRig.GrenadeNode, 0.12f, Release))
                .Tell(Release, arms => arms.OnGrenade())
                .Tell(0.92f, arms => arms.OnAnimationEndedGrenadeThrow()),
        ];
    }

    /// <summary>
    /// Built like Throw, with one drill to move the weapon aside and one for the left hand. The
    /// knife is shown and hidden through the character's handler, not by events on the node.
    /// </summary>
    private static Drill[] Slash(WeaponModel gun)
    {
        const float Seconds = 0.85f;
        Xyz aside = (90, -120, -60), asideAngles = (16, 18, -20);
        var lower =
            new Drill(gun, LowerToSlash, Seconds).Weapon(0, (0.16f, aside, asideAngles), (0.55f, aside, asideAngles), Seconds);
        // Eye holds again: the cut runs from raised to through between 0.2 and 0.38, carrying the
        // hand from 215 left of the eye to 120 right of it. The knife is hidden at 0.58, when the
        // hand has sunk to a height of -460.
        var drawn = new Hold((-200, -330, 410), (0.2f, 0.4f, 1), (-1, 0, 0), Grasp.Fist);
        var raised = new Hold((-215, -25, 530), (0.1f, 0.6f, 1), (-0.8f, -0.6f, 0.2f), Grasp.Fist);
        var through = new Hold((120, -130, 630), (1, -0.4f, 0.5f), (-0.6f, -0.6f, 0.6f), Grasp.Fist);
        return
        [
            lower,
            new Drill(gun, KnifeAttack, Seconds) { Alongside = lower }
                .Rig(Hand.Left.UpperArm, 0)
                .Left(
                    (0, gun.LeftHand), (0.08f, drawn, Eye), (0.2f, raised, Eye), (0.38f, through, Eye),
                    (0.58f, through.Shifted((-150, -330, -150)), Eye), (0.78f, gun.LeftHand))
                .Tell(0.08f, arms => arms.OnSetActiveKnife(1))
                .Tell(0.58f, arms => arms.OnSetActiveKnife(0))
                .Tell(0.72f, arms => arms.OnAnimationEndedMelee()),
        ];
    }

    /// <summary>A reload can outlive a change of weapon, so every weapon must be able to finish every kind.</summary>
    private static IEnumerable<Drill> StandInReloads(WeaponModel gun) =>
    [
        .. new[] { Reload, ReloadEmpty, ReloadR10Z }
            .Select(name => new Drill(gun, name, 0.4f).Refills(0.2f, endsAt: 0.4f).Heard((0, Foley.Cloth))),
        new Drill(gun, ReloadOpen, 0.4f),
        new Drill(gun, ReloadInsert, 0.4f).Tell(0.2f, arms => arms.OnAmmunitionFill(1)),
        new Drill(gun, ReloadClose, 0.4f).Tell(0.2f, arms => arms.OnAnimationEndedReload()),
    ];

    /// <summary>
    /// Looks the node up by name when each event fires, and does nothing if there is none. The prop
    /// is built hidden, so it needs the first event to be seen at all.
    /// </summary>
    private static Clip Showing(this Clip clip, string node, float from, float to) => clip
        .Event<ClipPlayer>(from, player => player.Node.Descendant(node)?.Show())
        .Event<ClipPlayer>(to, player => player.Node.Descendant(node)?.Hide());
}
