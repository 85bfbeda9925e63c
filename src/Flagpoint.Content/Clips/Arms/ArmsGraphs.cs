/*
 * Builds two clip graphs: a layered one for the player's arms and a single-layer one for the
 * moving parts of a weapon. Transitions poll parameters on the ClipPlayer, such as Running,
 * Holstered or Slide Back, through the small predicates at the end, so whoever sets those
 * parameters steers the states. Reload and bolt states have the same names in both graphs, which
 * lets arms and weapon go through the same step side by side. Sounds are attached to states of the
 * arms only.
 */
using static Flagpoint.Content.ArmsStates;
using SoundType = Torvane.Skelmor.PlaySoundCharacterBehaviour.SoundType;

namespace Flagpoint.Content;

/// <summary>The state machines of the first-person rig and of its weapons. Each weapon brings the clips.</summary>
public static class ArmsGraphs
{
    private const float ActionFade = 0.1f;
    private const float StanceFade = 0.2f;

    /// <summary>What is left of a shot's kick, and of the bob of walking, while aiming.</summary>
    private const float AimedKick = 0.5f, AimedBob = 0.08f;

    /// <summary>
    /// Read only by the weapon's graph, through IsSpent; no state of the arms depends on it.
    /// </summary>
    private static readonly Param SlideBack = "Slide Back";

    /// <summary>
    /// Both arm layers have states called GrenadeThrow and KnifeAttack, but the right one plays the
    /// lowering clips under those names while the left plays the throw or slash itself. Only the
    /// left carries the sound, so that it is not started twice.
    /// </summary>
    public static ClipGraph Arms { get; } = new(
        new ClipLayer(
            "Layer Stance",
            new ClipState(Idle).Blends(AHashes.AimingAlpha, (0.02f, Idle), (0.95f, Aim)).To(Run, IsRunning, StanceFade),
            new ClipState(Run).To(Idle, player => !IsRunning(player), ActionFade)),
        new ClipLayer("Layer Breath", new ClipState(Breathe).Plays(Breathe, player => Steadied(player, 0))) { IsAdditive = true },
        Locomotion(),
        Leaning(),
        Actions(),
        new ClipLayer(
            "Layer Actions Arm Right",
            new ClipState(Default), Once(GrenadeThrow).Plays(LowerToThrow), Once(KnifeAttack).Plays(LowerToSlash)),
        new ClipLayer(
            "Layer Actions Arm Left",
            new ClipState(Default),
            Once(GrenadeThrow).Sounding(SoundType.GrenadeThrow),
            Once(KnifeAttack).Sounding(SoundType.Melee)),
        Holstering(),
        Overlay())
    {
        Defaults = [(AHashes.AlphaIKHandLeft, 1), (AHashes.AlphaIKHandRight, 1)],
    };

    /// <summary>
    /// A finished shot goes to Spent if the slide is back and otherwise to Default. Reloads return
    /// to Default, whose own test leads on to Spent again for as long as Slide Back stays set, so a
    /// reload shows a closed action only once that parameter is cleared.
    /// </summary>
    public static ClipGraph Weapon { get; } = new(new ClipLayer(
        "Layer Base",
        new ClipState(Default).To(Spent, IsSpent, 0),
        new ClipState(Spent).To(Default, player => !IsSpent(player), 0),
        new ClipState(Fire).Then(Spent, IsSpent, 0).Then(Default, fade: 0),
        Once(BoltAction),
        Once(Reload),
        Once(ReloadEmpty),
        Once(ReloadR10Z),
        Loading(ReloadOpen),
        Loading(ReloadInsert),
        Once(ReloadClose)));

    /// <summary>
    /// Walking is weighted by movement and damped by aiming: with Movement at 1 and AimingAlpha at
    /// 0.95, the bob has a weight of 0.08. Sprint is given no such weight.
    /// </summary>
    private static ClipLayer Locomotion() => new(
        "Layer Locomotion",
        new ClipState(Walk)
            .Plays(Walk, player => player.Value(AHashes.Movement) * Steadied(player, AimedBob)).AtRate(Stride)
            .To(Sprint, IsRunning, StanceFade),
        new ClipState(Sprint).AtRate(Stride).To(Walk, player => !IsRunning(player), StanceFade))
    { IsAdditive = true };

    /// <summary>
    /// The sign of LeaningInput picks the side, but only clearing Leaning brings the rig upright.
    /// An input of 0 with Leaning still set therefore keeps the present lean.
    /// </summary>
    private static ClipLayer Leaning() =>
        new ClipLayer("Layer Leaning", new(Default), new(LeanLeft), new(LeanRight)) { IsAdditive = true }
            .FromAny(LeanLeft, player => player.Value(AHashes.LeaningInput) < 0, StanceFade)
            .FromAny(LeanRight, player => player.Value(AHashes.LeaningInput) > 0, StanceFade)
            .FromAny(Default, player => !player.IsSet(AHashes.Leaning), StanceFade);

    // A whole-magazine reload has no sound here: the weapon plays that itself.
    private static ClipLayer Actions() => new(
        "Layer Actions",
        new ClipState(Default).To(BoltAction, player => player.IsSet(AHashes.Bolt), 0),
        Once(BoltAction).With(() => new BoltBehaviour()).Sounding(SoundType.BoltAction),
        Once(Reload),
        Once(ReloadEmpty),
        Once(ReloadR10Z),
        Loading(ReloadOpen).Sounding(SoundType.ReloadOpen),
        Loading(ReloadInsert).Sounding(SoundType.ReloadInsert),
        Once(ReloadClose).Sounding(SoundType.ReloadClose),
        Once(Inspect).With(() => new PlaySoundBehaviour { clip = HandlingSounds.Inspection }));

    /// <summary>
    /// Holster has no exit at its end, so the weapon stays lowered until Holstered is cleared.
    /// Setting it again during Unholster turns back at once, without waiting for the clip to
    /// finish.
    /// </summary>
    private static ClipLayer Holstering() => new(
        "Layer Holster",
        new ClipState(Default).To(Holster, IsHolstered, 0),
        new ClipState(Holster).To(Unholster, player => !IsHolstered(player), ActionFade).Sounding(SoundType.Holster),
        new ClipState(Unholster).To(Holster, IsHolstered, ActionFade).Then(Default).Sounding(SoundType.Unholster))
    { IsAdditive = true };

    private static ClipLayer Overlay() => new(
        "Layer Overlay",
        new ClipState(Default),
        Once(Fire).Plays(Fire, player => Steadied(player, AimedKick)).Sounding(SoundType.Fire),
        Once(FireEmpty).Sounding(SoundType.FireEmpty))
    { IsAdditive = true };

    /// <summary>
    /// Apart from BoltAction in the arms and ReloadClose after a loading step, no transition leads
    /// into these states, so they have to be started from outside the graph.
    /// </summary>
    private static ClipState Once(string name) => new ClipState(name).Then(Default, fade: ActionFade);

    /// <summary>A step of a reload by single rounds: another round follows for as long as one is wanted.</summary>
    private static ClipState Loading(string name) =>
        new ClipState(name).Then(ReloadInsert, player => player.IsSet(AHashes.Reloading), 0).Then(ReloadClose, fade: 0);

    private static ClipState Sounding(this ClipState state, SoundType sound) =>
        state.With(() => new PlaySoundCharacterBehaviour { soundType = sound });

    /// <summary>
    /// Falls from 1 at the hip to whenAimed at an AimingAlpha of 0.95, the value at which the
    /// stance layer reaches its Aim clip. Halfway, at 0.475, a shot's kick has a weight of 0.75.
    /// Change both 0.95s together.
    /// </summary>
    private static float Steadied(ClipPlayer player, float whenAimed) =>
        Num.Lerp(1, whenAimed, player.Value(AHashes.AimingAlpha) / 0.95f);

    private static float Stride(ClipPlayer player) =>
        player.Value(AHashes.PlayRateLocomotion) * (player.IsSet(AHashes.Crouching) ? 0.55f : 1);

    private static bool IsRunning(ClipPlayer player) => player.IsSet(AHashes.Running);

    private static bool IsHolstered(ClipPlayer player) => player.IsSet(AHashes.Holstered);

    private static bool IsSpent(ClipPlayer player) => player.IsSet(SlideBack);
}
