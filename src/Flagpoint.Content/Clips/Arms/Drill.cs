namespace Flagpoint.Content;

/// <summary>
/// One piece of weapon handling on a single timeline: what the weapon, its parts and the hands do, and what is heard. The
/// clip of the arms, the clip of the weapon and the sound are all made from it, so they cannot drift apart.
/// </summary>
public sealed class Drill(WeaponModel weapon, string name, float seconds)
{
    private readonly Dictionary<string, PoseTrack> rigTracks = [];
    private readonly Dictionary<string, PoseTrack> partTracks = [];
    private readonly Dictionary<Hand, HandKey[]> handKeys = [];
    private readonly List<Action<Clip>> armsExtras = [];
    private readonly List<Action<Clip>> weaponExtras = [];
    private readonly List<(float Time, Foley Noise)> beats = [];

    public string Name => name;

    /// <summary>Another drill that moves the weapon meanwhile, which holds seen from the eye must make up for.</summary>
    public Drill? Alongside { get; init; }

    public Clip ArmsClip => field ??= BuildArmsClip();

    public Clip WeaponClip => field ??= BuildWeaponClip();

    public Sound Sound => field ??= HandlingSounds.Sequence(name, beats, weapon.Kick);

    /// <summary>Moves the whole weapon, and the hands with it.</summary>
    public Drill Weapon(params PoseKey[] keys) => Rig(ArmsRig.ActionNode, keys);

    public Drill Rig(string node, params PoseKey[] keys) => Doing(() => rigTracks[node] = new(keys));

    public Drill Part(string part, params PoseKey[] keys) => Doing(() => partTracks[part] = new(keys));

    public Drill Left(params HandKey[] keys) => Doing(() => handKeys[Hand.Left] = keys);

    public Drill Right(params HandKey[] keys) => Doing(() => handKeys[Hand.Right] = keys);

    public Drill Heard(params (float Time, Foley Noise)[] noises) => Doing(() => beats.AddRange(noises));

    /// <summary>Tells the character.</summary>
    public Drill Tell(float time, Action<CharacterAnimationEventHandler> call) => OnArms(clip => clip.Event(time, call));

    public Drill Eject(float time) =>
        OnWeapon(clip => clip.Cue<WeaponAnimationEventHandler>(time, handler => handler.OnEjectCasing()));

    public Drill OnArms(Action<Clip> addition) => Doing(() => armsExtras.Add(addition));

    public Drill OnWeapon(Action<Clip> addition) => Doing(() => weaponExtras.Add(addition));

    private Drill Doing(Action step)
    {
        step();
        return this;
    }

    private Clip BuildWeaponClip()
    {
        var clip = new Clip(name, seconds);
        foreach (var (part, track) in partTracks) track.AddTo(clip, part);
        foreach (var addition in weaponExtras) addition(clip);
        return clip;
    }

    private Clip BuildArmsClip()
    {
        var clip = new Clip(name, seconds);
        foreach (var (node, track) in rigTracks) track.AddTo(clip, node);
        if (rigTracks.TryGetValue(ArmsRig.ActionNode, out var action))
        {
            // The shoulders go after a weapon that is held out, or the hands would fall short of it.
            clip.Move(ArmsRig.ChestNode, time => Vec.Forward * MathF.Max(action.ShiftAt(time).Z, 0));
        }

        foreach (var (hand, keys) in handKeys) AddHand(clip, hand, keys);
        foreach (var addition in armsExtras) addition(clip);
        return clip;
    }

    private void AddHand(Clip clip, Hand hand, HandKey[] keys)
    {
        var grip = hand.RestOn(weapon).WristOf(hand);
        clip.Move(hand.Target, time => TargetAt(time).Position)
            .Turn(hand.Target, time => TargetAt(time).Rotation.ToSignedEuler());
        foreach (var (index, joint) in hand.Joints.Index())
        {
            clip.Turn(joint, time =>
            {
                var (from, to, blend) = Between(keys, time);
                return hand.Angles(Vector3.Lerp(from.Hold.Grasp.Joints[index], to.Hold.Grasp.Joints[index], blend));
            });
        }

        // Both ends are placed as their parts are now, so a hand between two keys on one part follows it exactly.
        Pose TargetAt(float time)
        {
            var (from, to, blend) = Between(keys, time);
            return grip.ToLocal(Pose.Blend(
                FrameOf(from.On, time).ToWorld(from.Hold.WristOf(hand)),
                FrameOf(to.On, time).ToWorld(to.Hold.WristOf(hand)),
                blend));
        }
    }

    private static (HandKey From, HandKey To, float Blend) Between(HandKey[] keys, float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        return (keys[next - 1], keys[next], Num.SmoothFraction(keys[next - 1].Time, keys[next].Time, time));
    }

    /// <summary>Takes a place on a part at rest, or before the eye, to where it is on the weapon at this time.</summary>
    private Pose FrameOf(string? on, float time)
    {
        if (on == HandKey.Eye)
        {
            var action = (Alongside ?? this).rigTracks.GetValueOrDefault(ArmsRig.ActionNode)?.PoseAt(time) ?? Pose.Identity;
            return new Pose(weapon.Hip, Rot.Euler(StanceClips.HipAngles)).ToWorld(action).ToLocal(Pose.Identity);
        }

        if (weapon.PartNamed(on) is not { } part) return Pose.Identity;
        var moved = partTracks.GetValueOrDefault(part.Name)?.PoseAt(time) ?? Pose.Identity;
        return FrameOf(part.On, time)
            .ToWorld(moved with { Position = moved.Position + part.Pivot - moved.Rotation * part.Pivot });
    }
}
