namespace Flagpoint.Content;

/// <summary>Tips the soldier's view out to one side, to look round a corner.</summary>
public static class LeanClips
{
    private const float Reach = 0.26f;
    private const float Roll = 9;
    private const float Seconds = 0.18f;

    private static readonly ClipSet Clips = new(Lean("Left", -1), Lean("Right", 1));

    private static readonly ClipGraph Graph = new(new ClipLayer("Lean", new("Upright"), new("Left"), new("Right"))
        .FromAny("Upright", player => !player.IsSet(AHashes.Leaning), Seconds)
        .FromAny("Left", player => player.Value(AHashes.LeaningInput) < 0, Seconds)
        .FromAny("Right", player => player.Value(AHashes.LeaningInput) > 0, Seconds));

    /// <summary>Leans the node that it is put on.</summary>
    public static ClipPlayer Player() => new(Clips, Graph);

    private static Clip Lean(string name, int side) =>
        new Clip(name, 1, loops: true).Move("", (0, side * Reach, -0.04f, 0)).Turn("", (0, 0, 0, -side * Roll));
}
