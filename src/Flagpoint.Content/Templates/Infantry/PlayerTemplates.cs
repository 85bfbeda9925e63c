/*
 * Assembles the player's soldier as one template, from capsule and eye to weapons, motion and
 * controls. The delegate works from the inside out: the arms rig is built under the eye's Recoil
 * node, the camera hangs from the rig's view, and Inventory, Character and Movement follow,
 * because PlayerController, the motions and the controls all take references to them. Weapons come
 * from WeaponBuilder, one for each sheet. The helpers that start with New only create a component,
 * and the caller attaches it; those that start with Add attach what they make.
 */
namespace Flagpoint.Content;

/// <summary>The player's soldier: a capsule, an eye that looks and recoils, and the arms below the eye.</summary>
public static class PlayerTemplates
{
    /// <summary>
    /// Given to both the camera and the Character, so the two start from the same view. A sight's
    /// zoom multiplies it: 0.72 for plain irons gives about 49 degrees.
    /// </summary>
    public const float FieldOfView = 68;

    private const float Height = 1.8f;
    private const float ChestHeight = 1.25f;

    /// <summary>Turns the sleeves' woodland green, which the RU side wears, into the US side's tan.</summary>
    private static readonly Color DesertDye = new(1.6f, 1.42f, 1.35f);

    /// <summary>It is built hidden, and waits for the deploy.</summary>
    public static Template Soldier { get; } = new(Names.Player, root =>
    {
        (root.Tag, root.Layer, root.IsShown) = (Tags.Player, Layers.Player, false);
        // Kept in a local because both CameraHeight and PlayerController need this same capsule.
        var capsule = root.Add(new CharacterCapsule(radius: 0.38f, Height) { Surface = Surface.Flesh });

        var eye = root.AddChild("Eye", Vec.Up * Height);
        eye.Add(new CameraLook { yClamp = new(-80, 80) });
        eye.Add(new CameraHeight { characterController = capsule });
        var recoil = eye.AddChild("Recoil");
        var rig = ArmsRig.Build(recoil);
        var camera = rig.View.AddChild("Mount").AddChild("Camera")
            .Add(new Camera { FieldOfView = FieldOfView, ForegroundFieldOfView = ArmsRig.FieldOfView, Near = 0.15f });
        // Starts disabled. It must exist before the weapons are built, since WeaponBuilder gives
        // this one instance to any night scope and PlayerController holds it too.
        var nightVision = camera.Node.Add(new NightVisionEffect { Enabled = false });

        // Sits on the node under which WeaponBuilder then adds each weapon, so the weapons become
        // its children in the order of WeaponSheets.All.
        var inventory = rig.Inventory.Add<Inventory>();
        var character = root.Add(NewCharacter(rig, inventory, camera));
        var movement = root.Add(NewMovement());
        // The whole initializer runs before Add, so the weapons, aim point and rain are in place
        // when the controller joins the root. The spread runs the Select at once, so each weapon
        // is built a single time.
        root.Add(new PlayerController
        {
            character = character,
            wps = [.. WeaponSheets.All.Select(sheet => WeaponBuilder.Build(sheet, rig.Inventory, nightVision))],
            PlayerMNv = nightVision,
            RootNode = rig.Root,
            Rd = SleevesOf(rig),
            USMat = DesertDye,
            PlayerAim = AddAimPoint(root),
            cCtr = capsule,
            RainObj = root.AddRainSplashes(),
            rbt = DogTemplates.Dog,
        });

        var feel = root.Add(new FeelManager { Preset = SoldierFeel.Preset });
        // One set of sources feeds both motion stacks, so view and weapon answer the same movement
        // and the same recoil.
        var sources = new MotionSources(feel, rig.Player, character, inventory, movement);
        AddMotions(recoil, sources, MotionType.Camera);
        AddMotions(rig.Sway, sources, MotionType.Item);
        AddBlade(rig.Knife, root);
        AddFootsteps(root, movement, rig.Player);
        AddControls(root, character, movement);
    });

    /// <summary>
    /// Sets characterAnimator and inventory, which AddControls later reads back from the Character
    /// instead of taking them as parameters.
    /// </summary>
    private static Character NewCharacter(ArmsRig rig, Inventory inventory, Camera camera) => new()
    {
        inventory = inventory,
        characterAnimator = rig.Player,
        cameraWorld = camera,
        fieldOfView = FieldOfView,
        dampTimeAiming = 0.07f,
        knife = rig.Knife,
        grenadeTotal = 4,
        grenadeSpawnOffset = 0.3f,
        grenadePrefab = InfantryRounds.Grenade,
        FireGrenadePrefab = InfantryRounds.Incendiary,
        audioClipsGrenadeThrow = [.. HandlingSounds.Throws],
        audioClipsMelee = [.. HandlingSounds.Slashes],
    };

    /// <summary>
    /// Speeds are metres a second. The multipliers give 4.4 × 0.9 = 3.96 sideways and 4.4 × 0.8 =
    /// 3.52 backwards. Crouching lowers the height from 1.8 to 1.15, and the overlap mask names the
    /// solid layers.
    /// </summary>
    private static Movement NewMovement() => new()
    {
        speedWalking = 4.4f,
        speedRunning = 7.2f,
        speedAiming = 2.8f,
        speedCrouching = 10,
        walkingMultiplierSideways = 0.9f,
        walkingMultiplierBackwards = 0.8f,
        airControl = 0.08f,
        jumpForce = 1,
        jumpGravity = 17,
        gravity = 20,
        stickToGroundForce = 0.14f,
        crouchHeight = 1.15f,
        crouchOverlapsMask = Layers.Solid,
    };

    /// <summary>
    /// Yields four views: left upper arm, left forearm, then the same on the right. The rig must
    /// have each bone with a ModelView on it, because the null-forgiving marks check nothing when
    /// the code runs.
    /// </summary>
    private static List<ModelView> SleevesOf(ArmsRig rig) =>
    [
        .. from hand in new[] { Hand.Left, Hand.Right }
           from bone in new[] { hand.UpperArm, hand.Forearm }
           select rig.Root.Descendant(bone)!.Get<ModelView>()!,
    ];

    private static Node AddAimPoint(Node root)
    {
        // With a radius of 0.45 around 1.25, the sphere covers heights from 0.8 to 1.7, just below
        // the eye.
        var point = root.AddChild("PlayerAim", Vec.Up * ChestHeight);
        point.Layer = Layers.AimPoints;
        point.Add(new SphereCollider(0.45f));
        return point;
    }

    /// <summary>It reaches well beyond the steel, as far as a lunge would.</summary>
    private static void AddBlade(Node knife, Node wielder)
    {
        // A child of the knife, so the trigger follows the hand through the slash. The wielder is
        // passed on so that the blade knows whose it is.
        var blade = knife.AddChild(new Node("Blade") { Layer = Layers.Munitions });
        blade.Add(new SphereCollider(0.9f) { IsTrigger = true });
        blade.Add(new Dao { TrelkaActor = wielder });
    }

    private static void AddMotions(Node node, MotionSources sources, MotionType type)
    {
        node.Add<MotionApplier>();
        // Only the item states in SoldierFeel carry an offset; the camera states pass null, so the
        // camera gets no OffsetMotion.
        if (type == MotionType.Item) node.Add(new OffsetMotion(sources, type));
        node.Add(new RecoilMotion(sources, type));
        node.Add(new SwayMotion(sources, type));
        node.Add(new JumpMotion(sources, type));
        node.Add(new LandMotion(sources, type));
    }

    private static void AddFootsteps(Node root, Movement movement, ClipPlayer rig) => root.Add(new FootstepPlayer
    {
        movementBehaviour = movement,
        characterAnimator = rig,
        audioSource = root.Add(Speaker.Flat(0.35f)),
        audioClipWalking = InfantrySounds.Walking,
        audioClipRunning = InfantrySounds.Running,
    });

    private static void AddControls(Node root, Character character, Movement movement)
    {
        var rig = character.characterAnimator;
        var crouching = root.Add(new CrouchingInput { characterBehaviour = character, movementBehaviour = movement });
        var laser = root.Add(new LaserToggleInput { animator = rig, inventoryBehaviour = character.inventory });
        var leaning = root.Add(new LeaningInput { characterBehaviour = character, characterAnimator = rig });
        // The condition is a lambda, so it looks at whichever weapon is equipped when the latch
        // asks. Something must be equipped by then, or it throws.
        var aim = root.Add(new ThumbLatch(character.OnTryAiming, () => !character.inventory!.GetEquipped()!.HasAmmunition()));
        // With no joystick instance the pattern is false, so the condition needs no null check.
        var run = root.Add(new ThumbLatch(character.OnTryRun, () => JoystickTool.Instance is { inputVector.Y: < 0 }));
        // Aim and Run go through their latches, and the other actions go straight to their
        // handlers. The handlers are bound to this soldier's own components, so those must be
        // created first.
        root.Add<ActionListener>()
            .On(InputActions.Fire, character.OnTryFire)
            .On(InputActions.Aim, aim.Pass)
            .On(InputActions.Reload, character.OnTryPlayReload)
            .On(InputActions.Inspect, character.OnTryInspect)
            .On(InputActions.Holster, character.OnTryHolster)
            .On(InputActions.Grenade, character.OnTryThrowGrenade)
            .On(InputActions.Melee, character.OnTryMelee)
            .On(InputActions.Run, run.Pass)
            .On(InputActions.Jump, character.OnTryJump)
            .On(InputActions.Crouch, crouching.Crouch)
            .On(InputActions.Laser, laser.Input)
            .On(InputActions.Lean, leaning.Lean);
    }
}
