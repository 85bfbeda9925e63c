namespace Flagpoint.Content;

/// <summary>What lies behind the menu.</summary>
public static class MenuBackdrop
{
    public static void Add(SceneDraft draft) => draft.Add("Camera", new(0, 2, 0)).Add<Camera>();
}
