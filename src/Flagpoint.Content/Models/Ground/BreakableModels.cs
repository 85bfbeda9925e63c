/*
 * Builds the crate and the mine with its warning sign, each made on first read and then shared.
 * Both stand on the ground at y = 0, and the mine and its post reach 0.05 below it.
 */
namespace Flagpoint.Content;

/// <summary>What the ground war can knock over, break open or set off.</summary>
public static class BreakableModels
{
    /// <summary>
    /// The trim is drawn for one face and one corner, then repeated at quarter turns to cover all
    /// four. Boards reach 0.57 from the middle and the painted bars 0.56, so both stand clear of
    /// the box's side at 0.55.
    /// </summary>
    public static Model Crate => field ??= Shape.Levels(s => s
        .Paint(Paint.Rough(0x9A7848)).Box((0, 0.5f, 0), (1.1f, 1, 1.1f))
        .Fine(fine => fine.Around(4, (0, 1, 0), face => face.Paint(Paint.Rough(0x75582F))
            .Box((0.52f, 0.51f, 0.52f), (0.13f, 1.02f, 0.13f))
            .Box((0, 0.96f, 0.54f), (1.05f, 0.11f, 0.06f)).Box((0, 0.06f, 0.54f), (1.05f, 0.11f, 0.06f))
            .Paint(0xE0C24A).Row(3, (0.14f, 0, 0), round => round.Box((-0.14f, 0.52f, 0.55f), (0.07f, 0.32f, 0.02f))))), 60, 350);

    /// <summary>The charge, and beside it the sign that gives it away.</summary>
    public static Model Mine => field ??= Shape.Levels(s => s
        .Paint(Paint.Metal(0x48512F, 0.2f)).Lathe((0, 0, 0), (0, 1, 0), [(-0.05f, 0.24f), (0.09f, 0.24f), (0.13f, 0.19f)], 10)
        .Paint(Paint.Light(0xFF3A28)).Rod((0, 0.1f, 0), (0, 0.16f, 0), 0.05f, 6)
        .Paint(Paint.Rough(0x75582F)).Box((0.6f, 0.5f, 0), (0.05f, 1.1f, 0.05f))
        .At((0.6f, 1, 0), sign => sign
            .Paint(new Paint(Color.Hex(0xD92B1F), NightGlow: 0.5f))
            .Front(-0.035f, 0.035f, [(-0.34f, 0.28f), (0.34f, 0.28f), (0, -0.3f)])
            .Paint(0xF5F2E8).Box((0, 0.13f, 0), (0.06f, 0.19f, 0.08f)).Box((0, -0.05f, 0), (0.06f, 0.06f, 0.08f))), 40, 220);
}
