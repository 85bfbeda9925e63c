namespace Flagpoint.Ai;

// How the dog moves, sounds and looks.
public sealed partial class Robot
{
    private const float RecoilSeconds = 0.18f, JumpSeconds = 1;
    private const int BarkChances = 4, HappyChances = 4;

    /// <summary>Its voice.</summary>
    public required Speaker adS;

    /// <summary>Its barks.</summary>
    public List<Sound> sayEf = [];

    /// <summary>Its steps, its halt, its alarm and its shot.</summary>
    public Sound? wkEf, wkEndEf, jlEf, FireCp;

    /// <summary>The screen that is its face.</summary>
    public ModelView? meshRD;

    /// <summary>A model for each <see cref="Face"/>.</summary>
    public List<Model> fcs = [];

    private enum Face { Happy, Neutral, Alarmed, Winking }

    /// <summary>Turns one switch on, or none, and the others off.</summary>
    private void Animate(Param? wanted)
    {
        for (var i = 0; i < DogParams.Switches.Count; i++) animator.Set(DogParams.Switches[i], DogParams.Switches[i] == wanted);
    }

    private void AnimateShot()
    {
        if (animator.IsSet(DogParams.Attack)) return;
        Animate(DogParams.Attack);
        ShowFace(Face.Alarmed);
        After(RecoilSeconds, GCAck);
    }

    private void Jump()
    {
        SoundAlarm();
        Animate(DogParams.Jump);
        After(JumpSeconds, GCJump);
    }

    /// <summary>The recoil is over.</summary>
    private void GCAck() => animator.Set(DogParams.Attack, false);

    /// <summary>The jump is over.</summary>
    private void GCJump() => animator.Set(DogParams.Jump, false);

    private void Say()
    {
        if (isDie) return;
        if (FxRng.Chance(BarkChances)) adS.PlayOnce(FxRng.Pick(sayEf));
        ShowFace(FxRng.Chance(HappyChances) ? Face.Happy : Face.Winking);
    }

    private void SoundSteps() => adS.Play(wkEf, loops: true);

    private void SoundAlarm() => Express(jlEf, Face.Alarmed);

    private void SoundHalt() => Express(wkEndEf, Face.Neutral);

    private void Express(Sound? sound, Face face)
    {
        adS.Stop();
        adS.PlayOnce(sound);
        ShowFace(face);
    }

    private void ShowFace(Face face)
    {
        if (fcs.Count > (int)Face.Winking) meshRD?.Model = fcs[(int)face];
    }
}
