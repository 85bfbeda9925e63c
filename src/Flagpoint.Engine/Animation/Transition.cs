/*
 * Describes one edge that LayerRun.Advance tests and ClipPlayer follows through FadeTo.
 */
namespace Flagpoint.Engine;

internal sealed record Transition(string Target, Func<ClipPlayer, bool>? When, float Fade, bool WaitsForEnd);
