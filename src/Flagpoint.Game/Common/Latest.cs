namespace Flagpoint.Common;

/// <summary>Of a class of which several may exist, the one that last made itself current. It outlasts a scene.</summary>
public sealed class Latest<T> where T : Component
{
    private T? held;

    /// <summary>None once it is destroyed.</summary>
    public static T? One
    {
        get => App.Current.Service<Latest<T>>().held.Live();
        set => App.Current.Service<Latest<T>>().held = value;
    }
}
