/*
 * Builds the deck gear's shapes on first read and keeps them, so later reads share one instance.
 */
namespace Flagpoint.Content;

/// <summary>What moves on the carrier's deck: the missile mount, and a catapult's shuttle.</summary>
public static class DeckGearModels
{
    public static Model Pedestal => field ??= Shape.Levels(
        s => s.Paint(0x7C8790).Cone((0, 0, 0), (0, 1.4f, 0), 1.3f, 0.7f).Rod((0, 1.4f, 0), (0, 2.6f, 0), 0.45f), 150, 900);

    /// <summary>
    /// Row steps from zero, so the tubes sit at x 0.8 and 1.3 and y -0.25 and 0.25, centred on the
    /// box at 1.05.
    /// </summary>
    public static Model Launcher => field ??= Shape.Levels(
        s => s.Paint(0xD8DBDC).Ball((0, 0.75f, 0), 0.5f).Mirror(side => side
            .Paint(0x8A949C).Box((1.05f, 0, 0.3f), (1.1f, 1.1f, 3.2f), 0.06f)
            .Paint(0x23262A).Row(2, (0.5f, 0, 0), row => row.Row(2, (0, 0.5f, 0), cell => cell
                .Rod((0.8f, -0.25f, 1.8f), (0.8f, -0.25f, 1.93f), 0.2f)))),
        150, 900);

    public static Model Shuttle => field ??=
        new Shape().Paint(0xE0B020).Side(0.5f, [(-0.8f, 0), (0.8f, 0), (0.3f, 0.3f), (-0.8f, 0.3f)]).ToMesh();
}
