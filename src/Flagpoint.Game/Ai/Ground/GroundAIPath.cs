namespace Flagpoint.Ai;

/// <summary>A halt on the way of an AI ground vehicle.</summary>
public sealed class GroundAIPath : Component
{
    /// <summary>The halts that may follow.</summary>
    public List<GroundAIPath> RdPoint = [];

    /// <summary>The vehicle stays here for good.</summary>
    public bool isEnd;
}
