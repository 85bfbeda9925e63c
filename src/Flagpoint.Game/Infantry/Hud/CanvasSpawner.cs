namespace Torvane.Skelmor.Interface;

/// <summary>Brings in a canvas and a quality panel when it wakes.</summary>
public sealed class CanvasSpawner : Component
{
    public Template? canvasPrefab;
    public Template? qualitySettingsPrefab;

    protected override void OnWake()
    {
        canvasPrefab?.Spawn();
        qualitySettingsPrefab?.Spawn();
    }
}
