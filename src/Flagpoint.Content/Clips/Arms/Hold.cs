using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>A hand on something.</summary>
/// <param name="Centre">The middle of what is held, in millimetres.</param>
/// <param name="Knuckles">The direction from the wrist to the knuckles.</param>
/// <param name="Back">Where the back of the hand faces.</param>
public sealed record Hold(Xyz Centre, Xyz Knuckles, Xyz Back, Grasp Grasp)
{
    public Hold Shifted(Xyz by) => this with { Centre = Centre.Vector + by.Vector };

    internal Pose WristOf(Hand hand)
    {
        var facing = Rot.Look(Knuckles, Back);
        return new(Mm(Centre) - facing * hand.Point(Grasp.Centre), facing);
    }
}
