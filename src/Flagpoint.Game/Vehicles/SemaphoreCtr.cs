/*
 * Takes a show-or-hide flag and changes no state in response.
 */
namespace Flagpoint.Vehicles;

// PENDING
public sealed class SemaphoreCtr : Component
{
    public void ShowOrHide(bool s) { }
}
