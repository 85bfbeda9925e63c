/*
 * Builds and tries the swimmer, ladder, showroom and portal benches. A Build method fills a hidden
 * node while the scene is drafted, and its Try method runs once that node is shown, finding the
 * parts again by component type or node name, so a name changed in one must be changed in the
 * other. The portal is tried apart from the rest because it loads another scene and leaves the
 * workshop behind.
 */
using Flagpoint.Extras;
using Trelka.Runtime.Level;

namespace Flagpoint.Playtest;

// The side tools of the first-person package.
public static partial class Workshop
{
    /// <summary>
    /// Yaw and pitch sit on separate nested nodes, so looking down never tilts the axis about which
    /// the rig turns. The body hangs below both, and its own tilt is read as a local angle.
    /// </summary>
    private static void BuildSwimmer(Node bench)
    {
        var yaw = bench.AddChild("Yaw", Vec.Up);
        var pitch = yaw.AddChild("Pitch");
        Block(bench, "Look pivot", new(2, 1, 0)).Add<RtLib>();
        bench.Add(new HMCtr
        {
            anim = bench.Add(new ClipPlayer()),
            VTr = yaw,
            HTr = pitch,
            BodyTr = Block(pitch, "Body", default, new(0.5f, 1.7f, 0.3f)),
        });
    }

    private static void TrySwimmer(Playthrough game, Node bench)
    {
        var rig = bench.Part<HMCtr>();
        // Down and Up are used in place of Hold so that the flag and the tilt can be read while W
        // is still pressed. One tick after the release, the flag must be clear and the body's
        // rotation back to identity.
        game.Down(Key.W).Wait(0.5f).Expect(rig.anim.IsSet(HMCtr.Swiming))
            .Measure("swimmer's tilt", rig.BodyTr.LocalAngles.X, 49, 50.1f)
            .Up(Key.W).Tick().Expect(!rig.anim.IsSet(HMCtr.Swiming) && rig.BodyTr.LocalRotation.IsIdentity)
            .For(0.3f, () => game.MoveMouse(new(10, -30))).Wait(0.5f)
            .Measure("swimmer's yaw", rig.VTr.LocalAngles.Y, 3, 180)
            .Measure("swimmer's look down", rig.HTr.LocalAngles.X, 5.9f, 6.1f)
            .Measure("look pivot, degrees down", bench.At("Look pivot").LocalAngles.X, 50, 60);
    }

    private static void BuildLadder(Node bench)
    {
        // The rungs stand at heights 1, 2 and 3. Their order matters, as the first carries the
        // bottom trigger and the last the top one.
        Node[] rungs = [.. Enumerable.Range(0, 3).Select(i => Block(bench, "Rung", Vec.Up * (i + 1), new(1, 0.1f, 0.1f)))];
        bench.Add(new kx_Ladder { Points = rungs, BottomCollider = Trigger(rungs[0]), TopCollider = Trigger(rungs[^1]) });
    }

    private static void TryLadder(Playthrough game, Node bench)
    {
        var ladder = bench.Part<kx_Ladder>();
        // No frame runs between SetToTop and the check, so the ladder must report the top as
        // current, with a pending move and no use allowed, straight after the call.
        ladder.SetToTop();
        game.Expect(ladder is { HasPending: true, CanUse: false } && bench.At("TopTrigger").IsNear(ladder.GetCurrent));
        ladder.ToBottom();
        // The move to the bottom takes time, and the ladder must be usable again 1.6 seconds after
        // it was asked for.
        game.Wait(1.6f).Expect(ladder.CanUse && bench.At("BottomTrigger").IsNear(ladder.GetCurrent));
    }

    private static void BuildShowroom(Node bench)
    {
        var magazine = Block(bench, "Magazine", new(0, 2, -3), new(0.1f, 0.3f, 0.1f));
        // The two events split the clip in three: up to 0.5 s the magazine is in place, until 1.5
        // s it is out, and after that it is back.
        var reload = new Clip("Reload", 2)
            .Event<AnimationReceiver>(0.5f, receiver => receiver.OnDropMagazine(0))
            .Event<AnimationReceiver>(1.5f, receiver => receiver.OnDropMagazine(1));
        bench.Add(new ClipPlayer(new(reload)) { FirstClip = reload.Name });
        bench.Add<AnimationReceiver>();
        // The prefab's ModelView is left without a model; the try expects the dropped copy to
        // carry the same model as the magazine it came from.
        bench.Add(new CharacterDemonstration
        {
            magazineTransform = magazine,
            prefabMagazine = new("Dropped magazine", root =>
            {
                root.Add(new ModelView());
                root.Add(new BoxCollider(new(0.1f, 0.3f, 0.1f)));
                root.Add<Body>();
            }),
        });

        var captions = bench.AddChild("Captions").AsCanvas(Depth.Hud);
        bench.Add(new DisplayAnimationName { text = captions.Centred("Clip", 300, 30, y: 200).Text("", Theme.Body) });
        bench.Add(new DisplayMaterialName
        {
            view = magazine.Get<ModelView>(),
            text = captions.Centred("Finish", 300, 30, y: 170).Text("", Theme.Body),
        });

        var time = bench.Add<TimeHandler>();
        bench.Add<ActionListener>().On("Slower", time.OnDecrease).On("Faster", time.OnIncrease).On("Pause", time.OnToggle);
        // Key, button and listener are joined only by the action's text, so these names must match
        // those given to On above.
        foreach (var (action, key) in new[] { ("Slower", Key.Minus), ("Faster", Key.Plus), ("Pause", Key.P) })
        {
            captions.Centred(action, 1, 1).Pressable(new KeyBinding(key), 0).Node.Add(new ActionButton(action));
        }
    }

    private static void TryShowroom(Playthrough game, Node bench)
    {
        var magazine = bench.At("Magazine");
        // One second into the clip lies between its events at 0.5 s and 1.5 s, so the magazine
        // must be hidden and its dropped copy falling.
        game.Wait(1).Expect(game.Shows("Reload") && game.Shows("#FFFFFF") && !magazine.IsShown);

        var dropped = game.Scene.Named("Dropped magazine")!;
        // Resuming must bring back the slowed scale of about 0.9 rather than 1. The two steps up
        // must then end at exactly 1, so the scale may not climb past it.
        game.Expect(dropped.Position.Y < 1.5f && dropped.Get<ModelView>()!.Model == magazine.Get<ModelView>()!.Model)
            .Wait(5).Expect(magazine.IsShown && !dropped.Exists())
            .Press(Key.Minus).Press(Key.P).Expect(game.App.Time.Scale == 0)
            .Press(Key.P).Measure("time scale", game.App.Time.Scale, 0.89f, 0.91f)
            .Press(Key.Plus).Press(Key.Plus).Expect(game.App.Time.Scale == 1);
    }

    private static void BuildPortal(Node bench)
    {
        var screen = bench.AddChild("Loading screen").AsCanvas(Depth.Ads).Inset("Curtain").Plate(Theme.Ink, 0).Node;
        // The teleport is added to the trigger's own node, a child of Gate, and that child is what
        // portal.Node means in the try.
        Trigger(bench.AddChild("Gate", Vec.Up)).Node.Add(new PortalTeleport
        {
            loadingScreen = screen.Add<Fade>(),
            sceneText = screen.Inset("Name").Text("", Theme.Title),
            displayName = "Headquarters",
            sceneToLoad = GameSetup.Options.Scenes[0].Name,
        });

        // The visitor starts three metres above the gate and falls into it as a body, tagged as
        // the player, so nothing has to steer it there.
        var visitor = bench.AddChild("Visitor", Vec.Up * 4).Add(new SphereCollider(0.3f)).Node.Add<Body>().Node;
        visitor.Tag = Tags.Player;
    }

    private static void TryPortal(Playthrough game, Node bench)
    {
        var portal = bench.Part<PortalTeleport>();
        // These checks go on reading the portal after the scene has changed, so it and its loading
        // screen must outlive the load. The curtain is still nearly opaque on arrival, and has
        // faded to nothing by the time the portal hides itself.
        game.Expect(portal.loadingScreen.Alpha == 0).Until(() => game.Scene.Number == 0, within: 3)
            .Expect(portal.loadingScreen.Alpha > 0.9f && portal.sceneText!.Text == "Headquarters")
            .Until(() => !portal.Node.IsShown, within: 1.2f).Expect(portal.loadingScreen.Alpha == 0);
    }

    /// <summary>
    /// Returns the collider rather than the node, since the ladder takes colliders; the portal goes
    /// on from it to the node.
    /// </summary>
    private static BoxCollider Trigger(Node parent) =>
        parent.AddChild("Trigger").Add(new BoxCollider(Vector3.One) { IsTrigger = true });
}
