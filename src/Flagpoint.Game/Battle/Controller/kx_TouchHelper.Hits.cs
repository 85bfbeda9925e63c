namespace Flagpoint.Battle;

// What the HUD shows and plays when the player hits or is hit.
public sealed partial class kx_TouchHelper
{
    /// <summary>The share of a zombie's blow that reaches the player.</summary>
    private const float ZombieBlowShare = 0.6f;

    /// <summary>The crosshair's marker appears at the one scale; the vehicles' loses the other in a frame.</summary>
    private const float HitMarkerKick = 3, MarkerShrink = 0.1f;

    private const int ArcFadeSteps = 10;

    /// <summary>The marker for a hit on a vehicle.</summary>
    public Node? VCHitedUI;

    /// <summary>The marker's scale when it appears.</summary>
    public Vector3 hitSc = new(2);

    /// <summary>The crosshair's hit marker; the infantry HUD registers it.</summary>
    [Optional]
    public Fade? hitUI;

    /// <summary>The crosshair's hit image and its extension slot; the infantry HUD registers them.</summary>
    [Optional]
    public Image? hitCD, ExtSolt;

    /// <summary>The arc that points at an attacker.</summary>
    public Image? DamageDir;

    public Color damageIndicatorColor;

    /// <summary>The full-screen tint of a wound.</summary>
    public Fade? DgUI;

    /// <summary>The health bar, the paler fill that trails it, and its icon.</summary>
    public Image? HPBar, HPBarBG, HPBarIcon;

    /// <summary>The health bar's icons: soldier, ground vehicle, aircraft.</summary>
    public Icon? PIcon, PTankIcon, PJetIcon;

    /// <summary>The speakers for HUD sounds, for hits and pain, and for the loss of the player's vehicle.</summary>
    public Speaker? AudioEf, hitEf, ExtEf;

    /// <summary>The sounds of a bullet's hit, of a blow, of dying, and of pain.</summary>
    public List<Sound> hitedEf = [], hitDgEfs = [], DeathSounds = [], DgSounds = [];

    /// <summary>The sounds of losing an aircraft (first) and a ground vehicle (second).</summary>
    public List<Sound> JetDies = [];

    /// <summary>The sounds that <see cref="NPCIsDie"/> picks from.</summary>
    public List<Sound> npcDies = [];

    /// <summary>The sounds of a zombie's body meeting the ground.</summary>
    public List<Sound> RDEf = [];

    /// <summary>Kicks the crosshair's hit marker, which then shrinks by itself.</summary>
    public void FlashHitMarker() => hitUI.Live()?.Node.LocalScale = new(HitMarkerKick);

    /// <summary>Shows the marker for a hit on a vehicle.</summary>
    public void VCHitded() => Restart(VCHied);

    /// <param name="angle">Degrees anticlockwise from the top of the screen.</param>
    public void ShowDamageIndicator(float angle, bool Enemy)
    {
        damageIndicatorColor = (Enemy ? Color.Red : Color.Yellow).Faded(0);
        DamageDir?.Node.LocalAngles = new(0, 0, angle);
        Restart(DamageEf);
    }

    /// <summary>Turns the hit-direction indicator to an attacker.</summary>
    /// <param name="direction">To the attacker, in the world.</param>
    public void PointAtAttacker(Vector3 direction, int attackerSide)
    {
        if (Camera.Main?.Node.DirectionToLocal(direction) is not { } inView) return;
        ShowDamageIndicator(Num.Atan2(inView.Z, inView.X) - 90, Enemy: attackerSide != PlayerTeam);
    }

    /// <summary>Flashes the tint of a wound.</summary>
    public void ShowDgUI() => Restart(DgUIShow);

    /// <summary>Shows <paramref name="h"/> of <paramref name="mh"/> hit points.</summary>
    public void UpdateHP(float h, float mh, HealthIcon d)
    {
        if (HPBar is not null && HPBarBG is not null)
        {
            HPBar.Fill = mh > 0 ? h / mh : 0;
            Run(HPEf(HPBar, HPBarBG));
        }

        HPBarIcon?.Icon = d switch
        {
            HealthIcon.Soldier => PIcon,
            HealthIcon.GroundVehicle => PTankIcon,
            HealthIcon.Aircraft => PJetIcon,
            _ => HPBarIcon.Icon,
        };
    }

    /// <summary>Plays the sound of a bullet's hit.</summary>
    public void hitEfShow() => hitEf?.PlayOnce(FxRng.Pick(hitedEf));

    /// <summary>Plays the sound of a blow.</summary>
    public void hitEfZb() => hitEf?.PlayOnce(FxRng.Pick(hitDgEfs));

    /// <summary>The last cry of an AI fighter, if the scene has any.</summary>
    public Sound? NPCIsDie() => FxRng.Pick(npcDies);

    public Sound? GetDeathSound() => FxRng.Pick(DeathSounds);

    /// <summary>A cry of pain.</summary>
    public Sound? GetDgSound() => FxRng.Pick(DgSounds);

    /// <summary>Plays a sound of the HUD.</summary>
    public void PlayAudioEf(Sound? ef) => AudioEf?.PlayOnce(ef);

    /// <summary>A blow from the zombie called <paramref name="name"/>; it lands a second later.</summary>
    public void SendDg(int dg, string name, bool isZB = true) => Run(DoDg(dg, name));

    /// <summary>Runs beside those of earlier hits, so that quick hits drain the trail faster.</summary>
    private static IEnumerator<Wait> HPEf(Image bar, Image trail)
    {
        yield return Wait.Frame;
        while (trail.Fill > bar.Fill)
        {
            yield return Wait.EndOfFrame;
            trail.Fill -= Time.Delta;
        }

        trail.Fill = bar.Fill;
    }

    /// <summary>Shrinks the marker away.</summary>
    private IEnumerator<Wait> VCHied()
    {
        if (VCHitedUI is not { } marker) yield break;
        marker.Show();
        for (var scale = hitSc.X; scale > 0; scale -= MarkerShrink)
        {
            marker.LocalScale = new(scale);
            yield return Wait.Frame;
        }

        marker.Hide();
    }

    /// <summary>Fades the arc in, holds it, and takes it away.</summary>
    private IEnumerator<Wait> DamageEf()
    {
        for (var step = 1; step <= ArcFadeSteps; step++)
        {
            FadeIndicator((float)step / ArcFadeSteps);
            yield return Wait.Seconds(1f / ArcFadeSteps);
        }

        yield return Wait.Seconds(1);
        FadeIndicator(0);
    }

    private void FadeIndicator(float alpha)
    {
        damageIndicatorColor = damageIndicatorColor.Faded(alpha);
        DamageDir?.Color = damageIndicatorColor;
    }

    /// <summary>Holds the tint, and fades it.</summary>
    private IEnumerator<Wait> DgUIShow()
    {
        const int FadeFrames = 20;
        DgUI?.Alpha = 1;
        yield return Wait.Seconds(1);
        for (var framesLeft = FadeFrames - 1; framesLeft >= 0; framesLeft--)
        {
            yield return Wait.EndOfFrame;
            DgUI?.Alpha = (float)framesLeft / FadeFrames;
        }
    }

    /// <summary>Lands a zombie's blow.</summary>
    private IEnumerator<Wait> DoDg(int dg, string name)
    {
        yield return Wait.Seconds(1);
        if (playerCtr is not { } player) yield break;

        player.AddDamage((int)(dg * ZombieBlowShare), name, isZb: true, Side.None, "", "");
        ShowDgUI();
        Blood.Spill(player.Node.Position, Rot.Look(player.Node.Forward));
    }
}
