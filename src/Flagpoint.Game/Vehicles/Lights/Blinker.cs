namespace Flagpoint.Vehicles;

/// <summary>Up to three lamps that flash in turn, and then stay dark for a while.</summary>
public abstract class Blinker : BattleComponent
{
    private const float FlashSeconds = 0.1f;

    /// <summary>Seconds of the dark pause.</summary>
    public float wTime = 1;

    [Optional]
    public Node? Blink1, Blink2, Blink3;

    protected IEnumerator<Wait> Blink()
    {
        var pause = Wait.Seconds(wTime);
        Node?[] lamps = [Blink1, Blink2, Blink3];
        while (true)
        {
            foreach (var lamp in lamps)
            {
                if (lamp is null) continue;
                lamp.Show();
                yield return Wait.Seconds(FlashSeconds);
                lamp.Hide();
            }

            yield return pause;
        }
    }
}
