/*
 * Builds a message, puts its kind in front and sends it to the app's Warn, whichever kind it is.
 * Null subjects are printed as "Null", so warn_me(null) gives "Warning: You have been warned that:
 * Null".
 */
namespace Torvane.Skelmor;

/// <summary>
/// The first-person package's lines for developers: <c>wtf</c> notes, <c>warn_me</c> warns, <c>kill</c> is an error.
/// </summary>
public static class Log
{
    private const string Nothing = "Null";

    private enum Kind { Log, Warning, Error }

    public static void wtf() => Write("Wtf", Kind.Log);

    public static void wtf(object? toPrint) => Write($"Wtf happened: {toPrint ?? Nothing}", Kind.Log);

    public static void warn_me() => Write("You have been warned", Kind.Warning);

    public static void warn_me(object? warning) => Write(Warned(warning), Kind.Warning);

    public static void kill() => Write("I will find you, and I will kill you", Kind.Error);

    public static void kill(object? toKill) => Write(Warned(toKill), Kind.Error);

    /// <summary>
    /// Goes straight to Warn, so its line carries the context in front instead of a kind.
    /// </summary>
    public static void oopsie(Exception exception, object? context = null) => App.Current.Warn($"{context}: {exception}");

    /// <summary>
    /// Only logs and then returns, so callers must leave their own method before using the missing
    /// reference.
    /// </summary>
    public static void ReferenceError(Component component, Node node) => kill(
        $"Component {component.GetType().Name} on object {node.Name} has missing references, and will not correctly function. "
        + "Please fix this so the component can work properly!");

    private static string Warned(object? subject) => $"You have been warned that: {subject ?? Nothing}";

    /// <summary>
    /// Only a message of exactly one space is replaced; an empty one passes as it is.
    /// </summary>
    private static void Write(string message, Kind kind) => App.Current.Warn($"{kind}: {(message == " " ? Nothing : message)}");
}
