namespace Flagpoint.Extras;

/// <summary>Pulses an image between two colours, and lets it settle when told to or when its time is up.</summary>
public sealed class FlashImg : Component
{
    public const float Endless = -1;

    public bool isFlashing, flashOnEnable = true;

    /// <summary>Hiding it ends the flashing; otherwise that goes on when it is next shown.</summary>
    public bool disableOnDisable;

    /// <summary>Its own node's image, unless set.</summary>
    [Optional]
    public Image? image;

    public Color normalColor = Color.White, flashColor = Color.Red;

    /// <summary>Changes from one colour to the other in a second.</summary>
    public float speed = 3;

    /// <summary>How long it flashes, give or take <see cref="secondsRand"/> if that is above 0.</summary>
    public float seconds = Endless, secondsRand = -1;

    /// <summary>One of the current <see cref="SndPlayer"/>'s sounds; with 0, <see cref="flashSnd"/> plays.</summary>
    public int indexSnd;

    /// <summary>Played as the flashing begins.</summary>
    [Optional]
    public Sound? flashSnd;

    public float volume = 1;

    public void flash()
    {
        if (Node.IsActive) Restart(flashCall);
    }

    public void stopFlash() => isFlashing = false;

    protected override void OnWake() => image ??= Get<Image>();

    protected override void OnEnabled()
    {
        if (isFlashing || flashOnEnable) flash();
    }

    protected override void OnDisabled()
    {
        image?.Color = normalColor;
        if (!disableOnDisable) return;

        Stop(flashCall);
        isFlashing = false;
    }

    private IEnumerator<Wait> flashCall()
    {
        if (image is null) yield break;
        var randomTime = secondsRand > 0 ? FxRng.Spread(secondsRand) : 0;
        isFlashing = true;
        yield return Wait.Frame;

        if (indexSnd != 0) SndPlayer.play(indexSnd);
        else SndPlayer.play(flashSnd, volume);

        for (var totalTime = Time.Delta; isFlashing; totalTime += Time.Delta)
        {
            image.Color = Color.Lerp(normalColor, flashColor, Num.Bounce(Time.Now * speed, 1));
            if (seconds != Endless && totalTime >= seconds + randomTime) isFlashing = false;
            yield return Wait.Frame;
        }

        while (image.Color.Packed != normalColor.Packed)
        {
            image.Color = Color.Lerp(image.Color, normalColor, Time.Delta * speed);
            yield return Wait.Frame;
        }

        image.Color = normalColor;
    }
}
