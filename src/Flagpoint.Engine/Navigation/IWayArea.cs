namespace Flagpoint.Engine;

/// <summary>A named kind of way that paths can be planned on.</summary>
public interface IWayArea
{
    string Name { get; }

    /// <summary>Its nearest point, if there is one within <paramref name="radius"/>.</summary>
    Vector3? Nearest(Vector3 place, float radius);

    /// <summary>Adds the corners of a way between two places, from its start to its end, if there is one.</summary>
    bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners);
}
