/*
 * Carries the outcome of each ZorvikNetwork call to its caller; an implementer must handle
 * OnAdLoaded and OnShowStart, while the others do nothing by default.
 */
namespace Flagpoint.Frontend;

/// <summary>What the second network reports.</summary>
public interface IZorvikListener
{
    void OnInitializationComplete() { }

    void OnInitializationFailed(string message) { }

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, string message) { }

    void OnShowFailure(string placementId, string message) { }

    void OnShowStart(string placementId);

    void OnShowComplete(string placementId) { }
}
