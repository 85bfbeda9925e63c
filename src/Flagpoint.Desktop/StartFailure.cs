namespace Flagpoint.Desktop;

/// <summary>Something that the machine lacks. The message is one sentence that tells the player what to do.</summary>
public sealed class StartFailure(string message) : Exception(message);
