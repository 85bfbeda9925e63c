namespace Torvane.Skelmor;

/// <summary>The choosing of attachments.</summary>
public static class UtilitiesWeapons
{
    /// <summary>Shows the attachment at an index and hides the others. An index outside the array selects none.</summary>
    public static T? SelectAndSetActive<T>(this T[]? array, int index) where T : Component
    {
        if (!array.IsValid()) return null;

        foreach (var attachment in array) attachment.Node.Hide();
        if (!array.IsValidIndex(index)) return null;

        array[index].Node.Show();
        return array[index];
    }
}
