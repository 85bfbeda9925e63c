using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>Draws whole frames of an app: the cameras' pictures, the main view, and the UI over it. It only reads.</summary>
internal sealed class FramePainter
{
    private readonly GL gl;
    private readonly Stage stage = new();
    private readonly WorldRenderer world;
    private readonly CameraPictures pictures;
    private readonly UiPainter ui;
    private View? lastView;
    private Vector2 lastSize;

    public FramePainter(GL gl)
    {
        (this.gl, world) = (gl, new(gl));
        pictures = new(gl, world);
        ui = new(gl, pictures.TextureOf);
    }

    /// <summary>Of the last frame's world, shadows and pictures.</summary>
    public int Triangles { get; private set; }

    /// <inheritdoc cref="CameraPictures.AreBehind"/>
    public bool IsIncomplete => pictures.AreBehind;

    /// <inheritdoc cref="Stage.IsNew"/>
    public bool SceneIsNew => stage.IsNew;

    /// <param name="blend">How far through the last tick to show things, 0..1.</param>
    public void Draw(App app, float blend, Destination destination)
    {
        stage.Gather(app, blend);
        if (stage.IsNew) world.ForgetScene();
        if (lastSize != destination.Size) world.ForgetSizes();
        lastSize = destination.Size;
        lastView = app.Scene.MainCamera is { } camera ? View.Of(camera, stage.Moment) : stage.IsNew ? null : lastView;

        var before = world.Triangles;
        pictures.DrawWanted(stage);
        if (lastView is { } view)
        {
            world.Draw(stage, view, destination);
        }
        else
        {
            gl.DrawTo(destination);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Triangles = (int)(world.Triangles - before);
        ui.Draw(app);
    }
}
