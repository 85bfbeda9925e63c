using System.Reflection;

namespace Flagpoint.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Calls the public method with this name on each of its components that has one, with the argument if it takes a text.
    /// A hidden node hears nothing. This is for wiring that is data; code calls methods directly.
    /// </summary>
    public void Send(string method, string? argument = null)
    {
        if (!IsActive) return;
        foreach (var component in components.ToArray())
        {
            var type = component.GetType();
            var withText = argument is null ? null : type.GetMethod(method, [typeof(string)]);
            var receiver = withText ?? type.GetMethod(method, Type.EmptyTypes);
            receiver?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, withText is null ? null : [argument], null);
        }
    }
}
