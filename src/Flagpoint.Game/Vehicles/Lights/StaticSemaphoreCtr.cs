namespace Flagpoint.Vehicles;

/// <summary>The warning lights of a mast or a tall building, which never stop.</summary>
public sealed class StaticSemaphoreCtr : Blinker
{
    protected override void OnStart() => Run(Blink);
}
