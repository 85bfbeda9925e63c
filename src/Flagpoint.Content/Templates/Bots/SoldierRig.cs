namespace Flagpoint.Content;

/// <summary>A <see cref="Figure"/> that is built with a gun at its shoulder and both hands on it.</summary>
public sealed class SoldierRig
{
    /// <summary>The mount is what the clips keep level and the aim points at the enemy; the gun is lowered within it.</summary>
    public const string MountNode = "Mount", GunNode = "Gun";

    /// <summary>Degrees by which a rifleman's chest is turned from where he aims.</summary>
    public const float Twist = 32;

    public SoldierRig(Node body, SoldierSheet sheet)
    {
        Figure = new(body, sheet.Looks.Body);
        Mount = Figure.Torso.AddChild(MountNode, new(0.13f, 0.43f, 0.06f), new(0, -Twist, 0));
        Gun = Mount.AddChild(GunNode);
        Hands = body.Add(new IK(Figure.Left, Figure.Right)
        {
            leftHandObj = Gun.AddChild("Fore grip", SoldierGunModels.ForeGrip),
            rightHandObj = Gun.AddChild("Grip", SoldierGunModels.Grip),
        });
        Hands.PinHands();
    }

    public Figure Figure { get; }

    public Node Mount { get; }

    public Node Gun { get; }

    public IK Hands { get; }
}
