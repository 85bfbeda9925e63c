namespace Flagpoint.Tests;

/// <summary>A chase camera 10 m behind its pivot, over level ground, and what it does about a wall.</summary>
public sealed class CameraBoomTests
{
    private const float Boom = 10;

    private readonly Yard yard = new();
    private readonly Node vehicle, camera;

    public CameraBoomTests()
    {
        vehicle = yard.Add("Vehicle", new(0, 1, 0), new BoxCollider(new(3, 2, 8)));
        vehicle.Layer = Layers.Vehicles;
        var pivot = vehicle.AddChild("Pivot", new(0, 2, 0));
        camera = pivot.AddChild("Camera", new(0, 0, -Boom));
        camera.Add(new Camera { Near = 1 });
        camera.Add<CameraBoom>();
    }

    private float Distance => -camera.LocalPosition.Z;

    [Theory]
    [InlineData(4, 0, 1)]
    [InlineData(6, 0, 1)]
    [InlineData(8, 2.6f, 4)]
    public void AWallBehindDrawsItInToJustShortOfTheWall(float wallBehind, float wallAside, float thickness)
    {
        // Moved aside, the wall stands beside the camera's place: it misses the line from the pivot, but not the view.
        var wall = yard.Block(new(wallAside, 3, -wallBehind - thickness / 2), new(4, 6, thickness));
        yard.App.Tick();
        Assert.InRange(Distance, wallBehind - 2, wallBehind);
        Assert.True(ViewClearance.IsClear(camera.Get<Camera>()!, camera.Position, vehicle));

        // It goes back out gently, not at one jump.
        var drawnIn = Distance;
        wall.Destroy();
        yard.App.Run(0.2f);
        Assert.InRange(Distance, drawnIn + 0.1f, Boom - 0.5f);
        yard.App.Run(4);
        Assert.InRange(Distance, Boom - 0.1f, Boom);
    }

    [Fact]
    public void ItsOwnHullAndOpenGroundLeaveItOut()
    {
        // The hull is 8 m long, so the line from the pivot leaves through its tail.
        yard.App.Run(1);
        Assert.Equal(Boom, Distance, 0.01f);
    }

    [Fact]
    public void LookingUpFromLowItComesInClearOfTheGround()
    {
        // Tilted 30 degrees up, the camera's place lies 3 m under the ground.
        camera.Parent!.LocalRotation = Rot.Euler(-30, 0, 0);
        yard.App.Tick();
        Assert.InRange(Distance, 1, 3 / MathF.Sin(30 * Num.ToRadians));
        Assert.True(camera.Position.Y > camera.Get<Camera>()!.NearHalfSize.Y);
    }
}
