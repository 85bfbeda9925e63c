/*
 * Holds the paints that the weapons, their attachments and shared fittings draw with, so that a
 * change here recolours them together. Recipes call `Shaded` on these where they need a darker
 * variant, rather than adding another entry.
 */
namespace Flagpoint.Content;

/// <summary>What small arms are made of. Even the blacks are greys, or their shapes would not show.</summary>
internal static class Finishes
{
    public static readonly Paint Alloy = Paint.Metal(0x484A4E, 0.4f);
    public static readonly Paint Blued = Paint.Metal(0x383B41, 0.6f);
    public static readonly Paint Steel = Paint.Metal(0x8C9097, 0.8f);
    public static readonly Paint Polymer = Paint.Metal(0x323335, 0.15f);
    public static readonly Paint Rubber = 0x202123;
    /// <summary>
    /// The darkest of these, for what should look like a hole: `Barrel`, `Slots` and `Rail` lay
    /// thin solids in it over the surface instead of cutting the mesh.
    /// </summary>
    public static readonly Paint Recess = 0x0D0D0F;
    public static readonly Paint Tan = Paint.Metal(0x9B8360, 0.15f);
    public static readonly Paint Olive = Paint.Metal(0x565E3C, 0.15f);
    public static readonly Paint Walnut = Paint.Metal(0x62402B, 0.3f);
    public static readonly Paint Laminate = Paint.Metal(0x784629, 0.35f);
    public static readonly Paint Bakelite = Paint.Metal(0x6E3622, 0.4f);
    public static readonly Paint Brass = Paint.Metal(0xC9A047, 0.8f);
    public static readonly Paint Copper = Paint.Metal(0xB5683C, 0.8f);
    public static readonly Paint Stencil = 0xCFCDBF;
    public static readonly Paint Warning = 0xD9B230;
    public static readonly Paint Red = Paint.Metal(0xA82A22, 0.2f);
    /// <summary>
    /// Used for the front glass of the telescopes and for the eyepiece of `Scope`.
    /// </summary>
    public static readonly Paint Lens = Paint.Glass(0x16303F);
    public static readonly Paint Tritium = Paint.Light(0x8CFF7A);
    public static readonly Paint Plasma = Paint.Light(0x4FD8FF);
}
