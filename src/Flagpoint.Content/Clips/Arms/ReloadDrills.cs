/*
 * Builds reload motions as Drills: timed paths for the weapon, its parts and the hands, with
 * sounds and calls to the arms. Most builders give a pair, for Reload and ReloadEmpty, while
 * ShellByShell gives an opening, an insertion and a closing, and OntoTheRail a single drill.
 * Nothing links the tracks but their times, so a change to a part's path needs the same change in
 * the hand, the sounds and the ammunition call. Shifts are millimetres from rest, angles are
 * degrees, and a bare time among the keys means at rest.
 */
using static Flagpoint.Content.ArmsStates;
using static Flagpoint.Content.WeaponPart;

namespace Flagpoint.Content;

/// <summary>The ways of reloading.</summary>
internal static class ReloadDrills
{
    private const string Round = WeaponPart.Magazine;

    /// <summary>A reload ends this long before its clip, since the weapon counts as spent for a moment more.</summary>
    private const float Settling = 0.22f;

    /// <summary>Where a round or magazine is when the hand is at the belt, out of sight.</summary>
    private static readonly Xyz Pouch = (-190, -400, -130);

    /// <summary>
    /// The first time should be when the round's path comes to rest, as the ammunition counts from
    /// then. The callers pass the clip's length less Settling as the second: a 2.9 s clip ends its
    /// reload at 2.68 s.
    /// </summary>
    public static Drill Refills(this Drill drill, float time, float endsAt) =>
        drill.Tell(time, arms => arms.OnAmmunitionFill(0)).Tell(endsAt, arms => arms.OnAnimationEndedReload());

    /// <param name="onMagazine">The left hand on the magazine.</param>
    /// <param name="finish">Where that hand goes afterwards, to let the bolt run or to seat the magazine.</param>
    /// <param name="rack">Millimetres by which it pulls the bolt back there.</param>
    /// <param name="rock">Degrees by which the magazine is rocked out of its catch.</param>
    /// <param name="rake">How far back the magazine slides for each millimetre down.</param>
    /// <param name="locksBack">The bolt stands open when the magazine has run dry.</param>
    public static Drill[] BoxMagazine(
        WeaponModel gun, float seconds, Hold onMagazine, Hold finish, float rack = 0, float rock = 0, float rake = 0,
        bool locksBack = false)
    {
        // The two drills differ only in where the bolt starts. With locksBack and a rack of 60 the
        // empty one begins 60 mm back; without locksBack both begin closed.
        return [Build(Reload, open: 0), Build(ReloadEmpty, open: locksBack ? rack : 0)];

        Drill Build(string name, float open)
        {
            // Rake ties the backward slide to the drop: at 0.3, a magazine 95 mm down is also 28.5
            // mm back. Going in and coming out use the same clear and rocked poses, so it follows
            // one line through the well.
            Xyz clear = (0, -95, -95 * rake), rocked = (rock, 0, 0), tumbled = (rock - 15, 0, -35);
            // Bumped is 14 mm above raised and is reached at 60 percent, just after the magazine
            // seats at 59, as the jolt of that blow.
            Xyz raised = (-28, 88, 75), bumped = (-26, raised.Y + 14, 75);
            Xyz tilted = (-17, -20, -32), upright = (-8, -16, 16);
            // A point out to the side, which the hand passes on its way to the finish and again on
            // its way back to the gun.
            var wide = finish.Shifted((-45, rack > 0 ? 30 : -10, 0));
            // The hand is tied to the magazine from 13 to 62 percent, which encloses the
            // magazine's own motion from 14 to 59. Both OnSetActiveMagazine calls fall between 33
            // and 38, while the magazine waits at the pouch, so the exchange is not seen. The bolt
            // holds its starting place until the hand arrives at 72, is back by 78 and runs home
            // from 79 to 81. A bolt already locked back by the full rack simply stays there until
            // 79.
            var drill = new Drill(gun, name, seconds)
                .Weapon(
                    0, (At(14), raised, tilted), (At(22), (-32, raised.Y - 8, 75), (-14, -20, -29)),
                    (At(46), raised, (-18, -23, -35)), (At(57), raised, tilted), (At(60), bumped, (-21, -20, -30)),
                    (At(71), (-15, 30, 50), rack > 0 ? upright : (-9, -14, -16)),
                    (At(79), (-6, 30, 42), rack > 0 ? (-11, -15, 19) : (-9, -11, -21)), (At(93), (0, -3, 0), (0.6f, 0, 1)),
                    seconds)
                .Part(
                    Round, 0, At(14), (At(17), (0, -12, -12 * rake), rocked), (At(22), clear, rocked),
                    (At(33), Pouch, tumbled), (At(38), Pouch, tumbled), (At(51), clear, rocked),
                    (At(56), (0, -22, -22 * rake), rocked), At(59))
                .Part(Bolt, (0, (0, 0, -open)), (At(72), (0, 0, -open)), (At(78), (0, 0, -rack)), (At(79), (0, 0, -rack)), At(81))
                .Left(
                    (0, gun.LeftHand), (At(13), onMagazine, Round), (At(62), onMagazine, Round), (At(68), wide),
                    (At(72), finish, Bolt), (At(79), finish, Bolt), (At(83), wide.Shifted((0, 0, -rack))),
                    (At(93), gun.LeftHand))
                .Heard(
                    (0, Foley.Cloth), (At(14), Foley.Latch), (At(16), Foley.Slide), (At(32), Foley.Cloth),
                    (At(52), Foley.Slide), (At(59), Foley.Seat), (At(rack > 0 ? 80 : 73), Foley.Slam), (At(92), Foley.Grab))
                .Tell(At(33), arms => arms.OnSetActiveMagazine(0))
                .Tell(At(37), arms => arms.OnSetActiveMagazine(1))
                .Refills(At(59), seconds - Settling);
            // Only a bolt that is pulled makes this sound. Its slam also waits until 80 percent,
            // when the bolt is running home, instead of 73.
            return rack > 0 ? drill.Heard((At(73), Foley.Slide)) : drill;
        }

        // Lets one timetable fit a reload of any length: 59 percent of 2 s is 1.18 s. Settling
        // does not scale with it, so the end follows the fill only in clips longer than about 0.54
        // s.
        float At(float percent) => seconds * percent / 100;
    }

    /// <param name="port">Where a shell comes to rest in the receiver.</param>
    public static Drill[] ShellByShell(WeaponModel gun, Xyz port)
    {
        // The three drills meet in this raised and rolled pose, so insertion can follow itself any
        // number of times before the closing.
        Xyz raised = (-20, 55, 70), rolled = (-16, -20, -52);
        Xyz belt = (-110, -260, -120), below = (0, -52, -30), nosed = (-22, 0, 0);
        var onShell = Holds.Round(port.Vector - new Vector3(0, 4, 22));
        // Shifted by the same belt offset at which the shell starts its path, so the hand ending
        // one drill here is already on the shell when the next begins.
        var atBelt = onShell.Shifted(belt);
        // Insertion reports one fill per pass and never the end of the reload. Only the closing
        // drill reports that, at 0.33 s.
        return
        [
            new Drill(gun, ReloadOpen, 0.35f).Weapon(0, (0.35f, raised, rolled)).Left((0, gun.LeftHand), (0.35f, atBelt))
                .Heard((0.1f, Foley.Grab)),
            new Drill(gun, ReloadInsert, 0.55f)
                .Weapon(
                    (0, raised, rolled), (0.24f, raised, rolled), (0.34f, (-20, 60, 80), (-18, -20, -50)),
                    (0.55f, raised, rolled))
                .Part(Round, (0, belt), (0.2f, below, nosed), (0.28f, (0, -24, -14), nosed), 0.35f)
                .Left((0, onShell, Round), (0.31f, onShell, Round), (0.55f, atBelt))
                .Heard((0.22f, Foley.Slide), (0.32f, Foley.Seat))
                .Tell(0.33f, arms => arms.OnAmmunitionFill(1)),
            new Drill(gun, ReloadClose, 0.55f).Weapon((0, raised, rolled), (0.38f, (0, -3, 0), (0.6f, 0, 2)), 0.55f)
                .Left((0, atBelt), (0.32f, gun.LeftHand))
                .Heard((0.3f, Foley.Grab))
                .Tell(0.55f - Settling, arms => arms.OnAnimationEndedReload()),
        ];
    }

    public static Drill[] FromTheMuzzle(WeaponModel gun, Hold onRocket)
    {
        Xyz drawnIn = (10, -35, -60), raised = (-15, -20, -6), belt = (-330, -620, 60), tumbled = (-25, -20, 0);
        // The hand holds the rocket 190 mm behind its final grip until 1.55 s, while the nose is
        // brought to the muzzle, then slides up to that grip by 1.75 s and pushes until the rocket
        // seats at 1.95 s. The rocket waits at the belt until 0.6 s, so the hand is on it, from
        // 0.55 s, before it moves.
        return Both(name => new Drill(gun, name, 2.9f)
            .Weapon(
                0, (0.5f, drawnIn, raised), (1.85f, drawnIn, (-13, -22, -9)), (2, (10, -40, -85), (-17, -21, -6)),
                (2.7f, (0, -4, 0)), 2.9f)
            .Part(
                Round, (0, belt, tumbled), (0.6f, belt, tumbled), (1.35f, (-14, -12, 345), (-4, 0, 0)), (1.5f, (0, 0, 320)),
                1.95f)
            .Left(
                (0, gun.LeftHand), (0.55f, onRocket.Shifted((0, 0, -190)), Round),
                (1.55f, onRocket.Shifted((0, 0, -190)), Round), (1.75f, onRocket, Round), (2.15f, onRocket, Round),
                (2.5f, gun.LeftHand))
            .Heard(
                (0, Foley.Cloth), (0.6f, Foley.Cloth), (1.45f, Foley.Grab), (1.55f, Foley.Scrape), (1.95f, Foley.Seat),
                (2.45f, Foley.Latch))
            .Refills(1.95f, 2.9f - Settling));
    }

    public static Drill[] BreakOpen(WeaponModel gun, Hold onShell)
    {
        Xyz raised = (-20, 12, 110), turned = (-14, -24, -14), broken = (36, 0, 0), drawn = (0, 6, -105);
        // The barrel is fully open from 0.4 s to 1.82 s, and the shell's whole path, 0.6 s to 1.58
        // s, must stay inside that span. The hand leaves the barrel for the shell and is back on
        // it at 1.8 s, just before the barrel swings shut.
        return Both(name => new Drill(gun, name, 2.5f)
            .Weapon(
                0, (0.3f, raised, (-18, -22, -10)), (0.45f, raised, turned), (1.5f, raised, turned),
                (1.6f, (-20, 8, 120), turned), (1.85f, raised, (-6, -18, -8)), (2, (-20, 30, 40), (-16, -10, -4)),
                (2.35f, (0, -3, 0)), 2.5f)
            .Part(Barrel, 0, 0.18f, (0.4f, default, broken), (1.82f, default, broken), 1.98f)
            .Part(
                Round, 0, 0.6f, (0.75f, drawn), (0.98f, (-260, -300, -20), (0, 30, 0)),
                (1.08f, (-260, -300, -20), (0, 30, 0)), (1.4f, drawn), 1.58f)
            .Left(
                (0, gun.LeftHand, Barrel), (0.4f, gun.LeftHand, Barrel), (0.6f, onShell, Round), (1.58f, onShell, Round),
                (1.8f, gun.LeftHand, Barrel), (2.5f, gun.LeftHand, Barrel))
            .Heard(
                (0.16f, Foley.Latch), (0.38f, Foley.Grab), (0.62f, Foley.Scrape), (1, Foley.Cloth), (1.56f, Foley.Seat),
                (1.97f, Foley.Slam))
            .Refills(1.58f, 2.5f - Settling));
    }

    /// <summary>One hand keeps the sight in view; the other lifts the spent tube off, drops it, and seats a loaded one.</summary>
    public static Drill[] FreshTube(WeaponModel gun, float seconds, Hand hand, Hold onTube)
    {
        // Sideways offsets are multiplied by the hand's sign, so one set of numbers serves either
        // hand, mirrored.
        Xyz held = (-70, -30, 110), turned = (-6, -16, -8), unlatched = (0, 0, -45), lifted = (hand.Sign * 35, 60, -45);
        Xyz dropped = (hand.Sign * 330, -560, -80), tumbled = (18, 0, hand.Sign * -40), offered = (hand.Sign * 130, 45, -20);
        var rest = hand.RestOn(gun);
        HandKey[] keys = [(0, rest), (At(13), onTube, Round), (At(76), onTube, Round), (At(90), rest)];
        return Both(name =>
        {
            // The tube slides 45 mm back, lifts off and drops, then returns through lifted and
            // unlatched in reverse order. It lies still from 38 to 44 percent, far below the gun,
            // where the old tube gives way to the new.
            var drill = new Drill(gun, name, seconds)
                .Weapon(
                    0, (At(13), held, turned), (At(38), (-80, -15, 110), (-9, -19, -12)), (At(68), held, turned),
                    (At(74), (-70, -42, 128), (-3, -16, -6)), (At(92), (0, -6, 0), (1, 0, -1)), seconds)
                .Part(
                    Round, 0, At(14), (At(19), unlatched), (At(25), lifted), (At(38), dropped, tumbled),
                    (At(44), dropped, tumbled), (At(57), offered, (-5, 0, hand.Sign * -12)), (At(64), lifted),
                    (At(69), unlatched), At(73))
                .Heard(
                    (0, Foley.Cloth), (At(14), Foley.Latch), (At(17), Foley.Scrape), (At(42), Foley.Cloth),
                    (At(68), Foley.Seat), (At(73), Foley.Slam), (At(89), Foley.Grab))
                .Refills(At(73), seconds - Settling);
            // Only the working hand gets a track from here; the other is left out of the drill.
            return hand == Hand.Left ? drill.Left(keys) : drill.Right(keys);
        });

        // The tube seats at 73 percent, so the end of the reload follows the fill only when the
        // clip is longer than about 0.82 s.
        float At(float percent) => seconds * percent / 100;
    }

    /// <summary>
    /// The launcher itself slides the charge home, from 1.1 s to 1.6 s. The hand keeps time with it, and the feed brings
    /// both in from the side, clear of the scope.
    /// </summary>
    public static Drill OntoTheRail(WeaponModel gun, Hold onCharge)
    {
        Xyz raised = (-30, 10, 90), turned = (-10, -18, 14), beside = (-150, -90, 130);
        var (onSled, behind) = (onCharge.Shifted((0, 0, 15)), onCharge.Shifted((0, 60, -240)));
        // From 0.25 s to 0.65 s the hand draws back 100 mm, the same times and distance as the
        // sled in the Cock clip of LauncherClips; changing one alone would part them. The hand
        // then takes the charge from 240 mm behind its final grip and closes that gap between 1.1
        // s and 1.6 s.
        return new Drill(gun, ReloadR10Z, 2.3f)
            .Weapon(
                0, (0.3f, raised, turned), (0.7f, (-30, 16, 70), (-14, -18, 18)), (1.55f, raised, turned),
                (1.68f, (-30, 6, 104), turned), 2.3f)
            .Part(Feed, (0, beside), (1.1f, beside), (1.4f, (-45, 12, 45)), 1.6f)
            .Left(
                (0, gun.LeftHand), (0.25f, onSled), (0.65f, onSled.Shifted((0, 0, -100))),
                (0.9f, behind.Shifted((-90, -200, 0)), Feed), (1.1f, behind, Feed), (1.6f, onCharge, Feed),
                (1.75f, onCharge.Shifted((-70, 10, 0))), (2.05f, gun.LeftHand))
            .Heard((0.28f, Foley.Scrape), (0.65f, Foley.Slam), (0.85f, Foley.Cloth), (1.3f, Foley.Scrape), (1.6f, Foley.Seat))
            .Refills(1.6f, 2.3f - Settling);
    }

    /// <summary>
    /// Calls the builder once for each name, so both reloads have the same motion in separate
    /// drills.
    /// </summary>
    private static Drill[] Both(Func<string, Drill> reload) => [reload(Reload), reload(ReloadEmpty)];
}
